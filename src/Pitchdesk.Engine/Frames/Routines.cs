/*
 * Keeps the running routines in one list, which GameLoop walks once after the updates and once at
 * the frame's end. Stopped routines stay in the list until a walk is over, so indexes hold while
 * routines start or stop others.
 */
using System.Collections;

namespace Pitchdesk.Engine;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"A routine of {owner} did not start because its object is inactive.");
            // Takes back the count that the constructor added to the owner.
            routine.Stop();
            return routine;
        }

        // Listed before its first steps run, so that a StopAll from within them finds it.
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        for (var i = 0; owner.RunningRoutines > 0 && i < Running.Count; i++)
        {
            if (Running[i].Owner == owner)
            {
                Running[i].Stop();
            }
        }
    }

    public static void ResumeDue(bool atEndOfFrame)
    {
        // The count is fixed beforehand: routines started during the walk have already run their
        // first steps.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (AllocationReport.IsOn)
            {
                var before = AllocationReport.Mark();
                Running[i].ResumeIfDue(atEndOfFrame);
                AllocationReport.Add(Running[i].Owner, "routine", before);
            }
            else
            {
                Running[i].ResumeIfDue(atEndOfFrame);
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => Running.Clear();
}
