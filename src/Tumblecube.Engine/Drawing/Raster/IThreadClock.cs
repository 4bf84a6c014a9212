namespace Tumblecube.Engine;

/// <summary>The processor time that the thread which reads it has run, in milliseconds.</summary>
public interface IThreadClock
{
    double Milliseconds { get; }
}

/// <summary>
/// Work that the drawing thread shared with worker threads, as timed by an <see cref="IThreadClock"/>: the drawing thread's
/// own time in it, waiting included, and the sum over each piece of the longest time that any one thread spent on it, which
/// is how long the pieces take when every thread has a processor of its own.
/// </summary>
public readonly record struct SharedTime(double OnDrawingThread, double Longest)
{
    public static SharedTime operator -(SharedTime after, SharedTime before) =>
        new(after.OnDrawingThread - before.OnDrawingThread, after.Longest - before.Longest);
}
