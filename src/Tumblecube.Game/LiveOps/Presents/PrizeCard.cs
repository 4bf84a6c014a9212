/*
 * Animates one card on its way out of a prize box. A subclass writes the contents with Fill, then
 * the box window calls Deal, which plays the whole flight as one sequence. Face and back are
 * separate nodes, and ShowFace swaps them halfway through the turn.
 */
namespace Tumblecube.Game;

/// <summary>A prize card, which leaves its box face down and turns over in the air.</summary>
public abstract class PrizeCard : Component
{
    private const float FlipSeconds = 0.1f;

    private readonly float lingerSeconds;
    private readonly Node face;
    private readonly Node back;
    private readonly Label mTextName;
    private readonly Image mIcon;
    private readonly Label mTextNum;

    /// <param name="lingerSeconds">How long it hangs in the air, face up, before it slides to its place.</param>
    protected PrizeCard(Node card, float lingerSeconds)
    {
        this.lingerSeconds = lingerSeconds;
        face = card.AddImage("prize_card_face").Named("bg").Node;
        mTextName = face.AddLabel("", Styles.Outlined(27), 0, 101, 160, 44);
        mIcon = face.AddEmptyImage(0, 4, 132);
        mTextNum = face.AddLabel("", Styles.Number.Sized(42), 0, -92, 160);
        face.AddParticles([RewardStage.Sparkle with { Radius = 90 }]);
        back = card.AddImage("prize_card_back").Named("back").Node;
    }

    /// <summary>Rises from the start, turns over, and slides to its resting place.</summary>
    public void Deal(Vector3 start, Vector3 rest)
    {
        face.SetActive(false);
        // The previous deal left the back turned edge-on, so it has to be laid flat again.
        back.SetActive(true).Euler = Vector3.Zero;
        Node.SetScale(0).SetActive(true).Position = start;
        // The card stays at scale 0 for 0.2 s while the box heaves, then rises on the centre line
        // and moves sideways only at the end. The steps take 0.2 + 0.25 + 0.1 + 0.1 + 0.15 = 0.8 s
        // plus the linger, so with no linger a card rests before the next is dealt a second later.
        Node.Sequence()
            .AppendInterval(0.2f)
            .Append(Node.TweenMove(rest with { X = 0 }, 0.25f).SetEase(Ease.OutSine))
            .Join(Node.TweenScale(1.2f, 0.25f).SetEase(Ease.OutSine))
            .Append(Turn(back, new Vector3(10, 90, 0)))
            .Join(Turn(Node, new Vector3(10, 10, 0)))
            .AppendCallback(ShowFace)
            .Append(Turn(face, Vector3.Zero))
            .Join(Turn(Node, Vector3.Zero))
            .AppendInterval(lingerSeconds)
            .Append(Node.TweenMove(rest, 0.15f).SetEase(Ease.InSine))
            .Join(Node.TweenScale(1, 0.15f).SetEase(Ease.InSine));
    }

    protected void Fill(string nameKey, string icon, string count)
    {
        mTextName.Text = "";
        mTextName.Localise(nameKey);
        mIcon.Sprite = IconContainer.Instance.GetResource(icon);
        mTextNum.Text = count;
    }

    protected override void OnHide() => Node.KillTweens();

    private static ValueTween Turn(Node side, Vector3 angles) => side.TweenEuler(angles, FlipSeconds).SetEase(Ease.Linear);

    private void ShowFace()
    {
        // At 90 degrees the back is edge-on, which hides the swap; the face starts from the
        // opposite edge and turns on to zero.
        back.SetActive(false);
        face.SetActive(true).Euler = new Vector3(-10, -90, 0);
    }
}
