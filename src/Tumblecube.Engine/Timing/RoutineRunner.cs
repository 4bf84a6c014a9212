/*
 * Keeps started routines in one list and resumes those whose wait is over, in list order, dropping
 * ended ones at the end of the frame.
 */
namespace Tumblecube.Engine;

/// <summary>Resumes routines in the order in which they began to wait for the first time.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(World world)
    {
        // A resumed routine may start others, which Add appends during the loop; an index allows
        // that, where foreach would throw.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i] is { IsRunning: true } routine && routine.IsDue(world))
            {
                routine.Resume(world);
            }
        }
    }

    public void ResumeAtEndOfFrame(World world)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i] is { AwaitsEndOfFrame: true, IsRunning: true } routine)
            {
                routine.Resume(world);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
