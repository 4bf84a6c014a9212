namespace Tumblecube.Game;

/// <summary>A chest on the home page. It shows what is still needed until it is ready; then it stirs and can be clicked.</summary>
internal abstract class ChestButton
{
    private const string Stirring = "gift_idle";
    private const string Still = "gift_idle2";
    private const float CardWidth = 270;
    private const float CardHeight = 88;

    private static readonly Clip[] Clips =
    [
        new(Still, 0),
        new Clip(Stirring, 1.8f)
            .Show("shine", (0, true))
            .Scale("chest", (0, 1, 1), (0.14f, 1.1f, 0.86f), (0.3f, 0.94f, 1.1f), (0.62f, 1, 1), (0.74f, 1.08f, 0.9f), (0.9f, 1, 1))
            .Move("chest", (0.14f, 0, 0), (0.4f, 0, 14), (0.7f, 0, 0))
            .Rotate("chest", (0.2f, 0), (0.32f, 7), (0.46f, -7), (0.6f, 4), (0.72f, 0))
            .Move("lid", (0.25f, 0, 0), (0.48f, 0, 13), (0.72f, 0, 0), (0.82f, 0, 4), (0.92f, 0, 0)),
    ];

    private readonly Button button;
    private readonly Node groupActive;
    private readonly ClipPlayer box;

    /// <summary>Lays the chest out at the outer end of its card, whichever side of the page it is on.</summary>
    protected ChestButton(Node parent, string name, string art, float x, float y)
    {
        button = parent.AddBareButton(name, x, y, CardWidth + 70, CardHeight + 20).OnClick(Click);
        float outwards = Math.Sign(x);
        var card = button.Face.AddChild("card", -outwards * 30, -4);
        GroupNormal = card.AddBox(Boxes.Card, 0, 0, CardWidth, CardHeight).Named("groupNormal").Node;
        Info = GroupNormal.AddChild("info", -outwards * 28, 4);
        groupActive = card.AddBox(Hue.Green.Plate(30), 0, 0, CardWidth, CardHeight).Named("groupActive").Node;
        groupActive.AddCaption("Open", Styles.Outlined(38, Hue.Green.TextOutline), -outwards * 28, 4, 180, 56);

        var rig = button.Face.AddChild("rig", outwards * 108, -46).SetScale(0.94f);
        rig.AddGleam(0, 52, 250).SetActive(false);
        var chest = rig.AddChild("chest");
        chest.AddImage("coin2", 0, 66, 70);
        chest.AddImage($"{art}_lid", 0, 86).Named("lid");
        chest.AddImage($"{art}_body", 0, 34);
        box = rig.Add(new ClipPlayer(Clips));
    }

    /// <summary>The card of a chest that is not ready.</summary>
    protected Node GroupNormal { get; }

    /// <summary>The middle of that card's free part.</summary>
    protected Node Info { get; }

    protected void ShowReady(bool ready)
    {
        box.Play(ready ? Stirring : Still, loop: ready);
        groupActive.SetActive(ready);
        GroupNormal.SetActive(!ready);
        button.IsOn = ready;
    }

    protected abstract void Click();
}
