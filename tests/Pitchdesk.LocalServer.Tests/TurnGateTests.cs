/*
 * Checks that TurnGate hands out turns in order of arrival and lets the thread that holds the turn
 * enter again. The test thread takes the gate first, Queued parks a second thread behind it, and
 * the test then releases turns and looks at who got in.
 */
namespace Pitchdesk.LocalServer.Tests;

public sealed class TurnGateTests
{
    private readonly TurnGate _gate = new();

    [Fact]
    public void One_that_leaves_and_comes_straight_back_waits_behind_the_one_that_came_meanwhile()
    {
        // The list needs no lock, as each thread adds to it only inside the gate, and Join comes
        // before it is read.
        List<string> order = [];
        var turn = _gate.Enter();
        var other = Queued(() => order.Add("other"));

        turn.Dispose();
        using (_gate.Enter())
        {
            order.Add("again");
        }

        other.Join();
        Assert.Equal(["other", "again"], order);
    }

    [Fact]
    public void The_one_inside_may_enter_again_and_lets_the_next_in_once_it_has_left_every_time()
    {
        var entered = false;
        var outer = _gate.Enter();
        var other = Queued(() => entered = true);
        // This inner turn is taken and left while outer is still held, so the other thread must
        // stay out until outer is disposed too.
        using (_gate.Enter())
        {
        }

        Assert.False(entered);
        outer.Dispose();
        Assert.True(other.Join(TimeSpan.FromSeconds(10)));
        Assert.True(entered);
    }

    // Starts a thread that asks for a turn while the gate is held, and returns once it waits for it.
    private Thread Queued(Action work)
    {
        var thread = new Thread(() =>
        {
            using (_gate.Enter())
            {
                work();
            }
        });
        thread.Start();
        // Waits for exactly one waiter, so it serves one queued thread at a time: with a second,
        // Waiting would be 2 and this would fail after ten seconds.
        Assert.True(SpinWait.SpinUntil(() => _gate.Waiting == 1, TimeSpan.FromSeconds(10)));
        return thread;
    }
}
