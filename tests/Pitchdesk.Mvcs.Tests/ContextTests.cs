/*
 * Checks how contexts, views and mediators come to life and end along with the scene tree. The
 * constructor resets the static state and starts a root context, whose shared table holds one log
 * list and one whistle signal. Screens opened under it run a ScreenContext that mediates each
 * BoardView and binds a command to the whistle. Mediators and the command write to the shared
 * list, so the order of its entries shows the order of the steps.
 */
using Pitchdesk.Engine;

namespace Pitchdesk.Mvcs.Tests;

public class ContextTests
{
    private readonly List<string> _log;
    private readonly RootContext _root;

    public ContextTests()
    {
        // Must come first: the first context is static, and the root started below has to become
        // it, whichever test ran before.
        Statics.Reset();
        _root = SceneObject.Create("Root").AddComponent<ContextView>().StartContext<RootContext>();
        _log = _root.Get<List<string>>();
        // Messages written to the engine's log land in the same list, so an unexpected one also
        // breaks the exact comparisons.
        Log.Written += entry => _log.Add(entry.Message);
    }

    private interface IBoard
    {
        string Title { get; }
    }

    [Fact]
    public void AScreensViewsAreCreatedAndMediatedBeforeItsLaunch()
    {
        OpenScreen();

        // Children come before their parents, and both mediators are listening before Launch
        // dispatches the whistle. The names also show that OnCreate ran before OnRegister, or the
        // titles would read "not created".
        Assert.Equal(["register inner", "enable inner", "register outer", "enable outer", "inner heard", "outer heard", "command"], _log);
    }

    [Fact]
    public void ALateViewIsMediatedOnArrivalOrWhenFirstSwitchedOn()
    {
        var screen = OpenScreen();
        _log.Clear();

        // The hidden board sits inside the late one but is inactive, so attaching the pair
        // registers only the outer one.
        var hidden = Board("hidden").Inactive();
        Board("late", hidden).AttachTo(screen);
        Assert.Equal(["register late", "enable late"], _log);
        hidden.SetActive(true);

        Assert.Contains("register hidden", _log);
    }

    [Fact]
    public void AViewWaitsForItsOwnContextInsteadOfTakingTheOneAbove()
    {
        // This ContextView has no context yet. The board below it must wait for that one, although
        // a running root context stands higher in the tree.
        var screen = new SceneObject("Screen", Board("early")).With(new ContextView(), out var view);
        screen.AttachTo(_root.ContextView.SceneObject);
        Assert.Empty(_log);

        view.StartContext<ScreenContext>();

        Assert.Contains("register early", _log);
    }

    [Fact]
    public void ADestroyedScreenNoLongerHearsSharedSignals()
    {
        OpenScreen().DestroyImmediate();
        // Cleared after the screen is destroyed, so that what is checked is only the reaction to
        // the next whistle.
        _log.Clear();

        _root.Get<WhistleSignal>().Dispatch();

        Assert.Empty(_log);
    }

    [Fact]
    public void AForgottenFirstContextTakesTheSharedTableWithIt()
    {
        // The root from the constructor is still the first context here, so this screen finds the
        // list and the signal in its shared table.
        Assert.Empty(SceneObject.Create("A").AddComponent<ContextView>().MapContext(new ScreenContext()).FindUnresolved());
        Context.ForgetFirst();

        // With the first context forgotten, this one takes its place and starts a shared table of
        // its own, in which nobody has bound the list.
        var alone = SceneObject.Create("B").AddComponent<ContextView>().MapContext(new ScreenContext());

        Assert.True(alone.IsFirstContext);
        Assert.Contains("BoardMediator needs List<String>, which is not bound.", alone.FindUnresolved());
    }

    private static SceneObject Board(string name, params SceneObject[] children) => new SceneObject(name, children).With(new BoardView());

    /// <summary>
    /// Attaching the finished tree to the running root brings it to life: ScreenBootstrap then
    /// starts the screen's context from its OnCreate.
    /// </summary>
    private SceneObject OpenScreen() =>
        new SceneObject("Screen", Board("outer", Board("inner"))).With(new ScreenBootstrap()).AttachTo(_root.ContextView.SceneObject);

    private sealed class WhistleSignal : Signal;

    private sealed class RootContext : Context
    {
        protected override void MapBindings()
        {
            // Bound in Shared rather than in the context's own table, so that screen contexts can
            // resolve the same list and signal.
            Shared.BindValue(new List<string>());
            Shared.BindSingleton<WhistleSignal>();
        }
    }

    private sealed class ScreenContext : Context
    {
        /// <summary>
        /// The whistle is the probe for the order of the start: whoever logs it was connected
        /// before Launch.
        /// </summary>
        public override void Launch() => Get<WhistleSignal>().Dispatch();

        protected override void MapBindings()
        {
            Mediate<BoardView, BoardMediator>();
            Commands.Bind<WhistleSignal>().To<WhistleCommand>();
        }
    }

    private sealed class ScreenBootstrap : ContextView
    {
        protected override void OnCreate() => StartContext<ScreenContext>();
    }

    private sealed class WhistleCommand(List<string> log) : Command
    {
        public override void Execute() => log.Add("command");
    }

    private sealed class BoardView : View, IBoard
    {
        public string Title { get; private set; } = "not created";

        protected override void OnCreate() => Title = SceneObject.Name;
    }

    /// <summary>
    /// Typed to the interface, so the mediator sees only the title, although the mapping names the
    /// concrete BoardView.
    /// </summary>
    private sealed class BoardMediator : Mediator<IBoard>
    {
        [Inject] public List<string> Calls { get; set; } = null!;

        [Inject] public WhistleSignal Whistle { get; set; } = null!;

        protected override void OnRegister()
        {
            Calls.Add($"register {View.Title}");
            // The test of the destroyed screen relies on listeners added through Listen falling
            // silent along with their view.
            Listen(Whistle, () => Calls.Add($"{View.Title} heard"));
        }

        protected override void OnEnable() => Calls.Add($"enable {View.Title}");
    }
}
