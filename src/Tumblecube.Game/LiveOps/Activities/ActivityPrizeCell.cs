namespace Tumblecube.Game;

/// <summary>The icon and the count of an activity's prize.</summary>
public abstract class ActivityPrizeCell(Node parent, float x, float y, float width)
{
    private readonly CountedIcon card = parent.AddRewardCard(x, y, width);

    public void SetData(ActivityPrizeInfo prize)
    {
        card.Icon.Sprite = IconContainer.Instance.GetResource(prize.strIcon);
        card.Count.Text = $"*{prize.prizeNum}";
    }
}
