/*
 * Checks how CommandBinder runs commands when a signal is dispatched: side by side or in sequence,
 * with the payload injected by type. Both lists are bound as values, so commands receive the very
 * lists that the tests read. Announce writes its payload to the log, while Wait retains itself and
 * joins the waiting list, from which a test releases or fails it by hand to choose the order of
 * events.
 */
namespace Pitchdesk.Mvcs.Tests;

public class CommandTests
{
    private readonly InjectionBinder _binder = new();
    private readonly CommandBinder _commands;
    private readonly List<string> _log = [];
    private readonly List<Command> _waiting = [];

    public CommandTests()
    {
        _commands = new CommandBinder(_binder);
        _binder.BindValue(_log);
        _binder.BindValue(_waiting);
    }

    private GoalSignal Goal => _binder.Get<GoalSignal>();

    [Fact]
    public void ListenersRunFirstAndThePayloadReachesOnlyTheCommand()
    {
        // Without InSequence, Announce does not wait for the retained Wait, which this test never
        // releases.
        _commands.Bind<GoalSignal>().To<Wait>().To<Announce>();
        Goal.AddListener((_, _) => _log.Add("listener"));

        Goal.Dispatch(null, 12);

        // A null scorer formats as nothing, so only the space and the minute are left. The payload
        // must not stay behind as a binding either.
        Assert.Equal(["listener", " 12"], _log);
        Assert.False(_binder.IsBound<int>());
    }

    [Fact]
    public void OverlappingSequencesKeepTheirOwnPayloadAndFate()
    {
        _commands.Bind<GoalSignal>().To<Wait>().To<Announce>().InSequence();
        Goal.Dispatch("Ada", 1);
        Goal.Dispatch("Bo", 2);
        Goal.Dispatch("Cy", 3);

        // The indexes follow the dispatches: 0 is Ada, 1 is Bo, 2 is Cy. Bo has failed, so the
        // later release must not start its Announce, and the second release of Ada must not
        // announce her twice.
        _waiting[1].Fail();
        _waiting[1].Release();
        _waiting[2].Release();
        _waiting[0].Release();
        _waiting[0].Release();

        Assert.Equal(["Cy 3", "Ada 1"], _log);
    }

    [Fact]
    public void AOneOffBindingEndsWithItsSequence()
    {
        _commands.Bind<GoalSignal>().To<Announce>().To<Wait>().InSequence().Once();
        Goal.Dispatch("Ada", 1);
        // Wait still holds the sequence open, so the binding must exist until the release below
        // ends it.
        Assert.NotNull(_commands.GetBinding<GoalSignal>());

        _waiting[0].Release();
        Goal.Dispatch("Bo", 2);

        Assert.Equal(["Ada 1"], _log);
    }

    [Fact]
    public void ACommandThatTheSignalCannotFeedIsFound()
    {
        _commands.Bind<GoalSignal>().To<Announce>();
        _commands.Bind<Signal<int>>().To<Announce>();

        // Only the Signal<int> binding is reported: it supplies the minute but no string, whereas
        // GoalSignal supplies both.
        Assert.EndsWith("Announce needs String, which is not bound.", Assert.Single(_commands.FindUnresolved()));
    }

    private sealed class GoalSignal : Signal<string?, int>;

    private sealed class Announce : Command
    {
        [Inject] public List<string> Log { get; set; } = null!;

        [Inject] public string? Scorer { get; set; }

        [Inject] public int Minute { get; set; }

        public override void Execute() => Log.Add($"{Scorer} {Minute}");
    }

    private sealed class Wait(List<Command> waiting) : Command
    {
        public override void Execute()
        {
            // Keeps the command unfinished after Execute returns, until a test calls Release or
            // Fail.
            Retain();
            waiting.Add(this);
        }
    }
}
