namespace Tumblecube.Game;

/// <summary>A tool for arranging view templates: gives every visual of its tree one sorting order.</summary>
public sealed class SetSortOrderNum(int num) : Component
{
    public void Execute() => Utils.SetSortOrder(Node, num);
}
