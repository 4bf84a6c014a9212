namespace Tumblecube.Game;

/// <summary>A nesting box that gives a bird for every hit.</summary>
public sealed class BirdHouseElement(Node root) : ObstacleElement(root, "bird_house")
{
    public void BirdHouseShake() => React(ObstacleClips.Produce);
}
