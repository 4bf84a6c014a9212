namespace Tumblecube.Game;

/// <summary>
/// A visual that hears of each picture drawn and of the wall time it took. Steps are fixed, so only drawing shows the real rate.
/// </summary>
internal sealed class DrawnFrameMeter(Action<float> onFrame) : Visual
{
    private long? lastTimestamp;

    public override void Draw(Painter painter)
    {
        var clock = World.Current.Clock;
        long now = clock.GetTimestamp();
        if (lastTimestamp is { } last && now > last)
        {
            onFrame((float)clock.GetElapsedTime(last, now).TotalSeconds);
        }

        lastTimestamp = now;
    }
}
