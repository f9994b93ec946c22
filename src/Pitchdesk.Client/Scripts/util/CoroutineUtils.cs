using System.Collections;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Runs a routine and reports how it ended.</summary>
public static class CoroutineUtils
{
    /// <summary>Calls <paramref name="done"/> with null at the routine's end, or with the failure of one of its steps.</summary>
    public static Routine StartThrowingCoroutine(this Component owner, IEnumerator routine, Action<Exception?> done) =>
        owner.StartRoutine(RunAndReport(routine, done));

    private static IEnumerator RunAndReport(IEnumerator routine, Action<Exception?> done)
    {
        Exception? failure = null;
        while (TryStep())
        {
            yield return routine.Current;
        }

        done(failure);

        bool TryStep()
        {
            try
            {
                return routine.MoveNext();
            }
            catch (Exception error)
            {
                failure = error;
                return false;
            }
        }
    }
}
