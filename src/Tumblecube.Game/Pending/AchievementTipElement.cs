/*
 * Shows an achievement's count with a plus sign, so 5 reads +5.
 */
namespace Tumblecube.Game;

public sealed class AchievementTipElement(Label mTextNum) : Component
{
    public void SetData(AchievementTipInfo info) => mTextNum.Text = $"+{info.num}";
}
