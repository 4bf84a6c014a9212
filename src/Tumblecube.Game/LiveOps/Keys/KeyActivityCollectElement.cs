namespace Tumblecube.Game;

/// <summary>A key on its way to the treasure hunt's button.</summary>
public sealed class KeyActivityCollectElement : ActivityCollectElement
{
    public KeyActivityCollectElement(Node node)
        : base(node) => node.AddImage("feature_key", side: 120);
}
