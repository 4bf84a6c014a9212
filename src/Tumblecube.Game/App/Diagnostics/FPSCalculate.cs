/*
 * Averages the drawn frame rate over intervals of about a second, and keeps minimum, maximum, mean
 * and slow-interval count from those averages. A DrawnFrameMeter on the same node calls Measure
 * for each picture, and Measure updates the label when an interval ends. The first instance
 * registers itself with the world and its node outlasts the scene, so later ones find it and
 * remove themselves.
 */
using System.Globalization;

namespace Tumblecube.Game;

/// <summary>Keeps frame-rate statistics for the whole run and shows the current rate in the lower-left corner.</summary>
public sealed class FPSCalculate : Component
{
    private const float SpikeThreshold = 50;
    private const float UpdateInterval = 1;
    private const int MostIntervals = 3600;
    private const float LargestTotal = 9999999;

    private Label? label;
    private int _spikeCount;
    private float accum;
    private int frames;
    private float timeleft;
    private float _minimumFps = 60;
    private float _maximumFps;
    private int totalFPSCount;
    private float totalFPS;

    public float MinimumFps => Plausible(_minimumFps);

    public float MaximumFps => Plausible(_maximumFps);

    public int SpikeCount => (int)Plausible(_spikeCount);

    public float AverageFps => totalFPSCount == 0 ? 0 : Plausible(totalFPS / totalFPSCount);

    /// <summary>Puts the meter over every window of this scene and of those that follow.</summary>
    public static FPSCalculate AddToScene()
    {
        var node = new Node(nameof(FPSCalculate)) { Layer = (int)WindowLayer.HostDialog };
        node.SetParent(World.Current.Interface);
        return node.Add(new FPSCalculate());
    }

    /// <summary>Clears all statistics but the maximum.</summary>
    public void Reset()
    {
        (_minimumFps, _spikeCount, totalFPSCount, totalFPS) = (99999, 0, 0, 0);
        ShowRate(60);
    }

    internal void Measure(float frameSeconds)
    {
        // Paused time counts for nothing and also discards the statistics gathered so far, except
        // the maximum.
        if (World.Current.TimeScale == 0)
        {
            Reset();
            return;
        }

        timeleft -= frameSeconds;
        accum += 1 / frameSeconds;
        frames++;
        // The time left starts at zero, so the very first frame closes an interval alone.
        if (timeleft > 0)
        {
            return;
        }

        // This is the mean of the frames' own rates, not frames over time: frames of 0.01 s and
        // 0.04 s give (100 + 25) / 2 = 62.5, not 40.
        float rate = accum / frames;
        totalFPSCount++;
        totalFPS += rate;
        _minimumFps = Math.Min(rate, _minimumFps);
        _maximumFps = Math.Max(rate, _maximumFps);
        _spikeCount += rate < SpikeThreshold ? 1 : 0;
        (accum, frames, timeleft) = (0, 0, UpdateInterval);
        ShowRate(rate);
        if (totalFPSCount > MostIntervals || totalFPS > LargestTotal)
        {
            Reset();
        }
    }

    protected override void OnCreate()
    {
        // The search must come before Register, or the component could find itself.
        if (World.Current.Find<FPSCalculate>() is not null)
        {
            Remove();
            return;
        }

        World.Current.Register(this);
        Node.IsLasting = true;
        Node.Add(new DrawnFrameMeter(Measure));
        label = Node.AddLabel("", Styles.Plain(30, Color.White).Aligned(TextAlign.Left));
    }

    /// <summary>
    /// The origin is the screen's centre, so a 750 × 1334 screen puts the label at (-365, -642).
    /// </summary>
    protected override void OnLateFrame() => label?.Node.Position = ((World.Current.ScreenSize / -2) + new Vector2(10, 25)).WithZ();

    /// <summary>
    /// After a reset the minimum holds 99999, which reads as 0 here until an interval ends.
    /// </summary>
    private static float Plausible(float value) => value is < 0 or > 100 ? 0 : value;

    private void ShowRate(float rate) => label?.Text = string.Create(CultureInfo.InvariantCulture, $"FPS:{rate}");
}
