/*
 * Spawns a short-lived tip for each request. ShowTip picks the template by type, creates it at the
 * overlay's point for the screen position, and passes the request to the new node's
 * AchievementTipElement, which animates and removes it. The templates are shared and hold no
 * request data.
 */
namespace Tumblecube.Game;

/// <summary>The lasting overlay on which a tip floats up from each event that counts for the daily challenge.</summary>
public sealed class AchievementTipWindow : Component
{
    private const float TipScale = 0.8f;
    private const string Rocket = CommonIcon.UI_daoju_rocket, Bomb = CommonIcon.UI_daoju_bomb, Ball = CommonIcon.UI_daoju_ball;

    private static readonly Dictionary<EAchievementTipType, Template> Templates = new()
    {
        [EAchievementTipType.rocket] = Tip(Rocket),
        [EAchievementTipType.bomb] = Tip(Bomb),
        [EAchievementTipType.colorBall] = Tip(Ball),
        [EAchievementTipType.doubleBall] = Tip(Ball, Ball),
        [EAchievementTipType.rocket_Rocket] = Tip(Rocket, Rocket),
        [EAchievementTipType.rocket_Bomb] = Tip(Rocket, Bomb),
        [EAchievementTipType.bomb_Bomb] = Tip(Bomb, Bomb),
        [EAchievementTipType.colorBall_Rocket] = Tip(Ball, Rocket),
        [EAchievementTipType.colorBall_Bomb] = Tip(Ball, Bomb),
    };

    public static AchievementTipWindow? Instance => World.Current.Find<AchievementTipWindow>();

    /// <summary>A kind that does not happen at a place on the board shows nothing.</summary>
    public void ShowTip(AchievementTipInfo info) => GetTipTemplate(info.type)?.Create(Node, Node.PointAt(info.screenPos))
        .SetScale(TipScale).Require<AchievementTipElement>().SetData(info);

    /// <summary>
    /// Types without an entry, such as none or star_3, give null, and ShowTip then does nothing.
    /// </summary>
    private static Template? GetTipTemplate(EAchievementTipType type) => Templates.GetValueOrDefault(type);

    /// <summary>
    /// The pill widens by 56 for each icon after the first. One icon gives width 190, with the icon
    /// at -50 and the count at 40; two give 246, icons at -78 and -22, and the count at 68.
    /// </summary>
    private static Template Tip(params string[] icons) => new("tip", node =>
    {
        const float IconPitch = 56;
        float extra = (icons.Length - 1) * IconPitch;
        node.AddBox(Boxes.Card with { Radius = BoxStyle.Round }, 0, 0, 190 + extra, 76);
        foreach (var (i, icon) in icons.Index())
        {
            node.AddImage(icon, (i * IconPitch) - (extra / 2) - 50, 4, 92);
        }

        // ShowTip requires this component on the created node, so every template must add it.
        node.Add(new AchievementTipElement(node.AddLabel("", Styles.Plain(50, Palette.Rose), 40 + (extra / 2), 4, 84)));
    });
}
