namespace Tumblecube.Game;

/// <summary>Touching items that are cleared together.</summary>
public sealed class GroupInfo
{
    /// <summary>The members' item indices, ascending.</summary>
    public readonly List<int> itemIndexList = [];
}
