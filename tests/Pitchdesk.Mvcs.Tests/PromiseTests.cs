/*
 * Pins down how promises chain, pass failures on to a handler, settle once and combine with one
 * another or with a timer. The tests hold unsettled promises, settle them by hand and assert on
 * the very next line, so they also require callbacks to run inside the Resolve, Reject or Update
 * call that triggers them. Each test builds its own promises and the tests share one exception,
 * whose message is compared in one of them.
 */
namespace Pitchdesk.Mvcs.Tests;

public class PromiseTests
{
    private static readonly Exception Boom = new InvalidOperationException("boom");

    [Fact]
    public void AChainConvertsValuesAndWaitsForReturnedPromises()
    {
        var source = new Promise<int>();
        var inner = new Promise<string>();
        var last = new Promise();
        string? seen = null;

        // With 21 the first step gives 42, the second waits for inner and joins its "n" to make
        // "n42", and the third returns last. The chain therefore stays pending after seen is set,
        // until last is resolved as well.
        var chain = source.Then(value => value * 2)
            .Then(value => inner.Then(text => text + value))
            .Then(text =>
            {
                seen = text;
                return last;
            });
        source.Resolve(21);
        Assert.Null(seen);
        inner.Resolve("n");
        Assert.Equal(("n42", PromiseState.Pending), (seen, chain.State));
        last.Resolve();

        Assert.Equal(PromiseState.Resolved, chain.State);
    }

    [Fact]
    public void AFailureSkipsToTheNextCatchAndTheChainGoesOn()
    {
        List<string> steps = [];

        // The thrown exception passes over the next Then, still runs Finally, and ends at Catch.
        // Catch turns the chain back into a resolved one, so "after" is added.
        Promise.Resolved()
            .Then(() => throw Boom)
            .Then(() => steps.Add("skipped"))
            .Finally(() => steps.Add("finally"))
            .Catch(error => steps.Add(error.Message))
            .Then(() => steps.Add("after"));

        Assert.Equal(["finally", "boom", "after"], steps);
    }

    [Fact]
    public void RecoveryReplacesOnlyAFailure()
    {
        List<int> values = [];

        Promise.Rejected<int>(Boom).Recover(_ => 1).Then(values.Add);
        Promise.Resolved(2).Recover(_ => 0).Finally(() => { }).Then(values.Add);
        // A recovery handler that throws leaves the result rejected; the exception does not escape
        // to the caller.
        var failedAgain = Promise.Rejected(Boom).RecoverWith(error => throw error);

        Assert.Equal([1, 2], values);
        Assert.Equal(PromiseState.Rejected, failedAgain.State);
    }

    [Fact]
    public void APromiseSettlesOnce()
    {
        var promise = new Promise();
        promise.Resolve();

        Assert.Throws<InvalidOperationException>(promise.Resolve);
        Assert.Throws<InvalidOperationException>(() => promise.Reject(Boom));
        // Unlike Reject, this call is a silent no-op on a settled promise, so the state stays
        // Resolved.
        promise.RejectIfPending(Boom);
        Assert.Equal(PromiseState.Resolved, promise.State);
    }

    [Fact]
    public void AllKeepsTheOrderAndRaceTakesTheFirst()
    {
        var first = new Promise<int>();
        var second = new Promise<int>();
        List<int>? all = null;
        var winner = 0;
        Promise.All(first, second).Then(values => all = values);
        Promise.Race(first, second).Then(value => winner = value);

        // The second promise settles first: it wins the race, while All keeps waiting and later
        // lists values by argument position, not by time of arrival.
        second.Resolve(2);
        Assert.Null(all);
        first.Resolve(1);

        Assert.Equal([1, 2], all);
        Assert.Equal(2, winner);
        Assert.Equal(PromiseState.Resolved, Promise.All(new List<IPromise>()).State);
        Assert.Equal(PromiseState.Rejected, Promise.All(new Promise(), Promise.Rejected(Boom), Promise.Rejected<int>(Boom)).State);
    }

    [Fact]
    public void TheTimerFollowsSignedSteps()
    {
        var timer = new PromiseTimer();
        var chained = timer.WaitFor(1).Then(() => timer.WaitFor(1));
        var broken = timer.WaitUntil(() => throw Boom);

        // The steps add up to 1, just enough for the first wait. The second wait starts during
        // that update and needs a further step of 1.
        timer.Update(-1);
        timer.Update(2);
        Assert.Equal((PromiseState.Pending, PromiseState.Rejected), (chained.State, broken.State));
        timer.Update(1);

        Assert.Equal(PromiseState.Resolved, chained.State);
    }
}
