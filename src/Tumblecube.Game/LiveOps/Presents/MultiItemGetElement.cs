/*
 * Holds one cell that MultiItemGetWindow fills with a prize. SetData blanks it at once and leaves
 * the filling to a timed call, so the window can stagger its cells by passing each a longer delay.
 */
namespace Tumblecube.Game;

/// <summary>One prize of the <see cref="MultiItemGetWindow"/>.</summary>
public sealed class MultiItemGetElement : Component
{
    private readonly Node group;
    private readonly Image mIcon;
    private readonly Label mTextNum;
    private readonly Node sparkle;

    private MultiItemGetElement(Node cell)
    {
        group = cell.AddChild("group");
        group.AddImage("fx_glow", side: 250).BaseColor = Palette.Gold.WithAlpha(0.55f);
        mIcon = group.AddEmptyImage(side: 150);
        mTextNum = group.AddLabel("", Styles.Number.Sized(44), 0, -98, 190);
        // Hangs on the cell, not on the group, so it has to be switched separately.
        sparkle = cell.AddParticles([RewardStage.Sparkle]).Named("effect_dj_star").Node;
    }

    public static MultiItemGetElement AddTo(Node cell) => cell.Add(new MultiItemGetElement(cell));

    /// <summary>Empties the cell, and pops the prize in after the delay.</summary>
    public void SetData(SevenDayPrizeVo data, float delay)
    {
        // A reveal still pending from an earlier prize would otherwise pop in over the new one.
        CancelTimedCalls();
        group.SetActive(false);
        sparkle.SetActive(false);
        After(delay, () =>
        {
            mIcon.Sprite = IconContainer.Instance.GetResource(data.icon);
            mTextNum.Text = "*" + data.desc;
            group.PopIn();
            sparkle.SetActive(true);
            AudioManager.Instance.PlaySound(SoundName.TongYong);
        });
    }
}
