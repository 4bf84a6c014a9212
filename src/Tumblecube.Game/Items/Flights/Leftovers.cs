namespace Tumblecube.Game;

/// <summary>Keeps a part of a broken obstacle on the board for a moment.</summary>
internal static class Leftovers
{
    private const int SortOrder = 3;

    /// <summary>Moves a part out of a view that is being destroyed, to be seen over the items for the given time.</summary>
    /// <returns>The part's new parent, which counts in pixels; null when the view goes although its item did not break.</returns>
    public static Node? LeaveBehind(this ItemBaseClass view, Node part, float seconds)
    {
        if (view.mData.hitPoint > 0 || GamePlay.mInstance is not { } board || GamePlay.mGameStatus.curStatus != EGameStatus.running)
        {
            return null;
        }

        var stage = board.mContent.AddPixelSpace(part.Name);
        stage.WorldPosition = view.mSpriteGroup.WorldPosition;
        part.SetParent(stage);
        ItemBaseClass.SetLayering(part, SortOrder, masked: false);
        stage.Destroy(seconds);
        return stage;
    }
}
