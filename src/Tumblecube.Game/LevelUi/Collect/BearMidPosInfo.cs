namespace Tumblecube.Game;

/// <summary>A place in the middle of the screen where a collected panda stops to cheer.</summary>
internal sealed class BearMidPosInfo(float x)
{
    public Vector3 pos { get; } = new(x, 0, 0);

    /// <summary>The pandas that are on their way here or cheering here.</summary>
    public int use_status { get; set; }

    public double last_used_time { get; set; }
}
