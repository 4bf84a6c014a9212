/*
 * Builds its dimmed screen once, and on each show picks a random picture and starts the timer that
 * hides it again.
 */
namespace Tumblecube.Game;

/// <summary>Covers the game for a moment after the cloud's record was merged into the player's.</summary>
public sealed class RefreshUserDataWindow : Component
{
    private const float Seconds = 3;

    private static readonly string[] mImageList = ["fair_tent", "rank_podium", "fair_cubes", "fair_teddy"];

    private readonly Image picture;

    public RefreshUserDataWindow(Node root)
    {
        root.AddBackdrop(RewardStage.Dimming);
        root.AddShine(0, 130, 620);
        picture = root.AddEmptyImage(0, 130, 360);
        picture.Node.SetScale(0.9f);
        root.AddCaption("RefreshUserData", Styles.Outlined(38), 0, -150, 620, 110);
        root.AddSpinner(y: -280);
    }

    protected override void OnShow()
    {
        picture.Sprite = Art.Get(Dice.Looks.Pick(mImageList));
        // Only deactivates the node, so the same window can be shown again without being rebuilt.
        After(Seconds, () => Node.SetActive(false));
    }
}
