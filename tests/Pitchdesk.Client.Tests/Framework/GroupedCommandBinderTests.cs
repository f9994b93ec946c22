/*
 * Checks how a signal's chain of command groups runs when the commands finish late. A dispatch of
 * LoadSignal starts the chain, and a step retains itself and joins the shared _started list, so a
 * test steers the run by calling Release or Fail on entries by index. Indexes follow start order
 * across runs, so a second dispatch appends after the steps of the first.
 */
using com.brambleworks.pitchdesk.framework;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.Framework;

public class GroupedCommandBinderTests
{
    private readonly InjectionBinder _binder = new();
    private readonly IGroupedCommandBinder _commands;
    private readonly List<Command> _started = [];

    public GroupedCommandBinderTests()
    {
        _commands = new GroupedCommandBinder(_binder);
        // Step receives this same list by injection, so it has to be bound before a dispatch
        // creates the first step.
        _binder.BindValue(_started);
    }

    private string Started => string.Concat(_started.Select(command => command.GetType().Name));

    private bool IsLocked => CommandSequenceLocker.IsLocked<LoadSignal>(_binder);

    [Fact]
    public void EachGroupStartsWithTheLastReleaseOfTheOneBefore()
    {
        _commands.Bind<LoadSignal>()
            .FinalizeGroup(Order.Sequence)
            .To<A>().To<B>().FinalizeGroup(Order.Parallel)
            .To<C>().To<D>().FinalizeGroup(Order.Sequence)
            .InSequence()
            .Once();

        Load();
        // B is released first to show that one of two parallel steps is not enough: C waits until
        // A is released too.
        _started[1].Release();
        Assert.Equal("AB", Started);
        _started[0].Release();
        Assert.Equal("ABC", Started);
        _started[2].Release();
        _started[3].Release();
        // D is done and the chain is bound with Once, so this dispatch must add nothing to ABCD.
        Load();

        Assert.Equal("ABCD", Started);
    }

    [Fact]
    public void AParallelChainStartsAllItsGroups()
    {
        _commands.Bind<LoadSignal>().To<A>().To<B>().FinalizeGroup(Order.Sequence).To<C>().To<D>().InParallel().InSequence();

        // Nothing is released here, so B stays behind A in its sequential group while C and D
        // start in the same dispatch.
        Load();

        Assert.Equal("ACD", Started);
    }

    [Fact]
    public void ARefusedSecondRunLeavesTheFirstAndItsLockAlone()
    {
        BindLockedChain();
        Load();
        Load();
        Assert.True(IsLocked);

        _started[0].Release();
        _started[1].Release();

        Assert.Equal("AB", Started);
        Assert.False(IsLocked);
    }

    [Fact]
    public void AFailedRunStopsAndGivesBackOnlyItsOwnLock()
    {
        BindLockedChain();
        Load();
        _started[0].Fail();
        Assert.False(IsLocked);

        Load();
        // Index 1 is B of the failed first run, still retained while the second run holds the
        // lock; indexes 2 and 3 belong to the second run.
        _started[1].Fail();
        _started[2].Release();
        _started[3].Release();

        Assert.Equal("ABAB", Started);
        Assert.False(IsLocked);
    }

    [Fact]
    public void AFailureAfterTheUnlockKeepsALaterRunsLock()
    {
        _commands.Bind<LoadSignal>()
            .To<CommandSequenceLocker.Lock<LoadSignal>>().To<A>().To<CommandSequenceLocker.Unlock<LoadSignal>>().To<B>()
            .InSequence();
        Load();
        _started[0].Release();
        Load();

        // The started list is A, B, A: releasing the first A ran the unlock and started B, and the
        // second dispatch locked again. This late failure of the first run's B must not free that
        // newer lock.
        _started[1].Fail();

        Assert.True(IsLocked);
    }

    [Fact]
    public void ACommandInTwoGroupsFailsTheDispatchBeforeAnythingRuns()
    {
        _commands.Bind<LoadSignal>().To<A>().FinalizeGroup(Order.Sequence).To<A>().InSequence();

        // The binding itself is accepted; the clash surfaces at dispatch, before the first A
        // executes.
        Assert.StartsWith("Encountered command bound to different groups", Assert.Throws<InvalidOperationException>(Load).Message);
        Assert.Empty(_started);
    }

    private void Load() => _binder.Get<LoadSignal>().Dispatch();

    private void BindLockedChain() =>
        _commands.Bind<LoadSignal>()
            .To<CommandSequenceLocker.Lock<LoadSignal>>().FinalizeGroup(Order.Sequence)
            .To<A>().To<B>().FinalizeGroup(Order.Parallel)
            .To<CommandSequenceLocker.Unlock<LoadSignal>>().FinalizeGroup(Order.Sequence)
            .InSequence();

    private sealed class LoadSignal : Signal;

    private abstract class Step : Command
    {
        [Inject] public List<Command> Started { get; set; } = null!;

        public override void Execute()
        {
            // Without Retain the command would count as finished when Execute returns, and the
            // tests could not hold a group open.
            Retain();
            Started.Add(this);
        }
    }

    private sealed class A : Step;

    private sealed class B : Step;

    private sealed class C : Step;

    private sealed class D : Step;
}
