/*
 * Checks how a signal treats its listeners when they change the list, or dispatch again, in the
 * middle of a dispatch.
 */
namespace Pitchdesk.Mvcs.Tests;

public class SignalTests
{
    [Fact]
    public void ListenersRunInOrderOnceEachOverASnapshot()
    {
        var signal = new Signal<int>();
        List<string> calls = [];
        void Late(int value) => calls.Add($"late {value}");
        void Second(int value) => calls.Add($"second {value}");
        void First(int value)
        {
            calls.Add($"first {value}");
            signal.RemoveListener(Second);
            signal.AddListener(Late);
        }

        // Adding First twice registers it once. It removes Second and adds Late during the first
        // dispatch, yet that round still calls Second and not Late; both changes show in the round
        // for 2.
        signal.AddListener(First);
        signal.AddListener(First);
        signal.AddListener(Second);
        signal.Dispatch(1);
        signal.Dispatch(2);

        Assert.Equal(["first 1", "second 1", "first 2", "late 2"], calls);
    }

    [Fact]
    public void AOneShotListenerRunsOnceEvenIfItDispatchesAgain()
    {
        var signal = new Signal();
        var calls = 0;
        signal.AddOnce(() =>
        {
            calls++;
            // This would recurse without end if the listener were removed only after it had
            // returned.
            signal.Dispatch();
        });

        signal.Dispatch();

        Assert.Equal(1, calls);
    }
}
