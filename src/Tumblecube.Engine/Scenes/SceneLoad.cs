namespace Tumblecube.Engine;

public sealed class SceneLoad(int index)
{
    public int Index { get; } = index;

    /// <summary>While false, the old scene goes on running.</summary>
    public bool AllowActivation { get; set; } = true;
}
