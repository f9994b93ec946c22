/*
 * Checks the game clock and the timers that hang on it. Tests set GameTimer.ServerTime, register
 * callbacks that write into _fired, then let time pass with RunFrames or call TriggerUpdate
 * directly. The order and content of _fired show which timers ran.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Util;

public sealed class GameTimerTests : EngineTest
{
    private readonly List<string> _fired = [];

    [Fact]
    public void NowRunsOnFromTheLastServerTime()
    {
        var local = Spawn(new LocalGameTimer());
        GameTimer.ServerTime = 1_000_000;
        Clock.Advance(TimeSpan.FromMilliseconds(250));

        // Now adds the 250 ms that have passed since the server time was set, while ServerTime
        // itself stays put.
        Assert.Equal((1_000_250, 1_000_000), (GameTimer.Now, GameTimer.ServerTime));
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeMilliseconds(), local.Now);
    }

    [Fact]
    public void OverdueTimersFireInTheOrderOfAddingAndSurviveAFailure()
    {
        GameTimer.ServerTime = 300;
        // The callback changes the list while it is being worked through: "cancelled" must not
        // fire any more, "added" fires in the same pass, and the exception is logged without
        // stopping the rest.
        GameTimer.AddTimer(200, () =>
        {
            _fired.Add("first");
            GameTimer.RemoveTimer("cancelled");
            GameTimer.AddTimer(0, () => _fired.Add("added"));
            throw new InvalidOperationException("boom");
        });
        GameTimer.AddTimer(100, _fired.Add, "cancelled");
        GameTimer.AddTimer(100, _fired.Add, "earlier");
        GameTimer.AddTimer(300, _fired.Add, "due now");

        GameTimer.TriggerUpdate();
        // "first" was due at 200 and "earlier" at 100, so the order of adding wins. "due now"
        // equals the current time of 300 and waits until time has moved past it.
        Assert.Equal(["first", "earlier", "added"], _fired);
        Assert.Contains("boom", Assert.Single(TakeLogged(LogLevel.Error)).Message);

        RunFrames();
        Assert.Equal("due now", _fired[^1]);
    }

    [Fact]
    public void TypedTimersAreFoundByTheirValue()
    {
        GameTimer.AddTimer(1, _fired.Add, "once");
        // The same time and value count as the same timer, so this second callback is dropped.
        GameTimer.AddTimer(1, _ => _fired.Add("duplicate"), "once");
        foreach (var timeout in new[] { 1, 2 })
        {
            GameTimer.AddTimer(timeout, name => _fired.Add(name + timeout), "pair");
            GameTimer.AddTimer(timeout, _fired.Add, "gone");
            GameTimer.AddTimer(timeout, _ => _fired.Add("number"), timeout);
        }

        // Only the first "pair" timer goes, the one due at 1, which leaves "pair2" to fire.
        GameTimer.RemoveTimer("pair");
        GameTimer.RemoveAllTimers("gone");
        GameTimer.RemoveAllTimers<int>();
        GameTimer.RemoveTimer(GameTimer.AddTimer(1, () => _fired.Add("plain")));
        RunFrames();

        Assert.Equal(["once", "pair2"], _fired);
    }

    [Fact]
    public void PromiseWaitsFollowASynchronisation()
    {
        GameTimer.PromiseTimer.WaitFor(3000).Then(() => _fired.Add("waited"));
        RunFrames(2);
        Assert.Empty(_fired);

        // Moving the server time an hour ahead completes the 3000 wait within a single frame.
        GameTimer.ServerTime = GameTimer.Now + 3_600_000;
        RunFrames();
        Assert.Single(_fired);
    }
}
