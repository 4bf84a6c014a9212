namespace Tumblecube.Game;

/// <summary>Lets periodic checks run once in thirty frames: a caller runs its check when <see cref="ShouldPass"/> is false.</summary>
public sealed class SlowCheckManager
{
    private const int FramesBetweenChecks = 30;

    public static SlowCheckManager Instance => World.Current.Service<SlowCheckManager>();

    public bool ShouldPass => GameTime.Frame % FramesBetweenChecks != 0;
}
