using System.Collections;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util.errorHandling;

/// <summary>The two ways in which the game ends a promise chain: in an error handler, or in a routine that waits for it.</summary>
public static class PromiseExtensions
{
    /// <summary>Hands a failure to the handler and ends the chain. Success never reaches the handler.</summary>
    public static void FinalizeWith(this IPromise promise, ErrorHandler handler) => promise.Catch(handler.Handle).Done();

    /// <summary>Steps that last until the promise has settled. A rejection ends them too, and is logged.</summary>
    public static IEnumerator ToEnumerator(this IPromise promise)
    {
        promise.Done();
        while (promise.State == PromiseState.Pending)
        {
            yield return null;
        }
    }
}
