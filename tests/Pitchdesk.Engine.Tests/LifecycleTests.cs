/*
 * Checks the life of scene objects and components: the order of their callbacks, changes made from
 * within them, scene loading and the absence of garbage. Probe components write "name.step" into
 * one shared journal, and Journal returns the steps since its last call and empties it, so an
 * expected text covers just the actions in between. The probes' On entries run test code inside a
 * callback, which is how the tree is changed while the engine walks it.
 */
namespace Pitchdesk.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _journal = [];

    /// <summary>
    /// Creation and enabling happen within AttachTo, starts wait for the frame. Every step goes
    /// through the tree parent first, and disabling is finished for all before anything is
    /// destroyed.
    /// </summary>
    [Fact]
    public void ATreeRestsUntilItIsAttachedAndThenLivesInOrder()
    {
        var tree = new SceneObject("a", new SceneObject("b").With(Probe("b"))).With(Probe("a"));
        RunFrames();
        Assert.Equal("", Journal());

        tree.AttachTo(null);
        Assert.Equal("a.create b.create a.enable b.enable", Journal());

        tree.Destroy();
        // Destroy only marks the tree: it still exists and goes through a full frame before it is
        // taken away.
        Assert.True(tree.Exists());
        RunFrames();
        Assert.Equal("a.start b.start a.update b.update a.late b.late a.disable b.disable a.destroy b.destroy", Journal());
        Assert.False(tree.Exists());
        Assert.Empty(Scenes.Roots);
    }

    /// <summary>
    /// A disabled component is created but neither enabled nor started; one on an inactive object
    /// gets no callback at all, not even on destruction. Showing an object again enables it again
    /// but does not start it twice.
    /// </summary>
    [Fact]
    public void ADisabledComponentIsCreatedButAnInactiveObjectIsNot()
    {
        var disabled = Spawn(new Probe("off", _journal) { Enabled = false });
        var hidden = new SceneObject("hidden").With(Probe("hidden")).Inactive().AttachTo(null);
        RunFrames();
        hidden.DestroyImmediate();
        Assert.Equal("off.create", Journal());

        disabled.Enabled = true;
        RunFrames();
        disabled.SceneObject.SetActive(false);
        disabled.SceneObject.SetActive(true);
        RunFrames();
        Assert.Equal("off.enable off.start off.update off.late off.disable off.enable off.update off.late", Journal());
    }

    /// <summary>
    /// The child is enabled before the parent's probe is added, so the order of starting follows
    /// the tree and not the order of enabling.
    /// </summary>
    [Fact]
    public void AParentStartsFirstEvenWhenItWasEnabledLater()
    {
        var parent = SceneObject.Create("parent");
        Spawn(Probe("child"), parent);
        parent.With(Probe("parent"));

        RunFrames();

        Assert.Equal(["parent.start", "child.start"], _journal.Where(step => step.EndsWith("start")));
    }

    /// <summary>
    /// The nested SetActive runs through the other tree completely before the outer one goes on to
    /// the cell, so neither tree loses a callback.
    /// </summary>
    [Fact]
    public void AnObjectShownFromAnotherOnesCallbackLivesInFullAndShowingAgainMakesNoGarbage()
    {
        var other = new SceneObject("other", new SceneObject("inner").With(Probe("inner"))).With(Probe("other")).Inactive().AttachTo(null);
        var shower = new Probe("shower", _journal) { On = { ["enable"] = _ => other.SetActive(true), ["disable"] = _ => other.SetActive(false) } };
        var row = new SceneObject("row", new SceneObject("cell").With(Probe("cell"))).With(shower).AttachTo(null);
        RunFrames();
        // Drops the steps of the start-up, so that the next text begins with the hiding.
        Journal();

        row.SetActive(false);
        row.SetActive(true);
        Assert.Equal(
            "shower.disable other.disable inner.disable cell.disable shower.enable other.enable inner.enable cell.enable", Journal());

        var plain = new SceneObject("plain", new SceneObject("part").With(new Plain())).With(new Plain()).AttachTo(null);
        RunFrames();
        // Measured after a frame has run, so the cost of starting up is not counted. Plain is used
        // because a probe's journal would itself allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        plain.SetActive(false);
        plain.SetActive(true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void CallbacksMayChangeTheTreeUnderTheEngine()
    {
        // The object hides itself while being created, so it is not enabled and its child is not
        // even created.
        var hider = new Probe("hider", _journal) { On = { ["create"] = self => self.SceneObject.SetActive(false) } };
        new SceneObject("hider", new SceneObject("child").With(Probe("child"))).With(hider).AttachTo(null);
        Assert.Equal("hider.create", Journal());

        var killer = Spawn(Probe("killer"));
        var victim = Spawn(Probe("victim"));
        // The victim has started but is gone before its turn, so it gets no update. The new object
        // is created, enabled and started within the same frame and joins it from the late update
        // on.
        killer.On["update"] = _ =>
        {
            victim.SceneObject.DestroyImmediate();
            Spawn(Probe("new"));
        };
        Journal();
        RunFrames();
        Assert.Equal(
            "killer.start victim.start killer.update victim.disable victim.destroy "
            + "new.create new.enable new.start killer.late new.late",
            Journal());
    }

    /// <summary>
    /// The good probe is spawned after the failing one, so its update shows that the exception did
    /// not end the round.
    /// </summary>
    [Fact]
    public void AFailingComponentIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        Spawn(new Probe("bad", _journal) { On = { ["update"] = _ => throw new FormatException() } }, SceneObject.Create("Menu"));
        Spawn(Probe("good"));

        RunFrames();

        Assert.Contains("good.update", _journal);
        Assert.StartsWith("Menu/Probe", Assert.Single(TakeLogged(LogLevel.Exception)).Message);
    }

    /// <summary>
    /// At half speed one scaled second takes 2 s, so the object stands at 1.9 s and is gone at 2.1
    /// s. The scale is set after the call, so the delay is counted as time passes and not fixed in
    /// advance.
    /// </summary>
    [Fact]
    public void DelayedDestructionWaitsInScaledTime()
    {
        var doomed = SceneObject.Create("doomed");
        doomed.Destroy(1);
        Time.Scale = 0.5f;

        RunSeconds(1.9f);
        Assert.True(doomed.Exists());
        RunSeconds(0.2f);
        Assert.False(doomed.Exists());
    }

    [Fact]
    public void ScenesArriveWithTheNextFrameAndSpareWhatPersists()
    {
        SceneObject? sibling = null;
        // Looks for a sibling that comes later in the scene: it can only be found if all roots are
        // in place before the first one is created.
        var finder = new Probe("finder", _journal) { On = { ["create"] = _ => sibling = Scenes.Find("/Later") } };
        Templates.Register("Scenes/one", () => new SceneObject("", new SceneObject("First").With(finder), new SceneObject("Later")));
        Templates.Register("Scenes/two", () => new SceneObject("", new SceneObject("Second")));
        SceneObject.Create("Old");
        SceneObject.Create("Kept").KeepAcrossScenes();

        var loading = Scenes.Load("one");
        Scenes.Load("two", additive: true);
        Assert.False(loading.IsDone);
        RunFrames();
        Assert.True(loading.IsDone);
        Assert.NotNull(sibling);
        // The unnamed root of a scene template gives way to its children, which become roots.
        // "Old" goes with the plain load, the additive one removes nothing, and what persists
        // comes last.
        Assert.Equal(["First", "Later", "Second", "Kept"], Scenes.Roots.Select(root => root.Name));

        Scenes.Unload("one");
        RunFrames();
        Assert.Equal(["Second", "Kept"], Scenes.Roots.Select(root => root.Name));
        Assert.Equal("two", Scenes.Active.Name);
    }

    /// <summary>
    /// The first three frames take the starts and the growth of lists. The routine in Idler yields
    /// 100 times, so it is still running in the frame that is measured.
    /// </summary>
    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        for (var i = 0; i < 100; i++)
        {
            Spawn(new Idler());
        }

        RunFrames(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.RunFrame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Probe Probe(string name) => new(name, _journal);

    private string Journal()
    {
        var steps = string.Join(' ', _journal);
        _journal.Clear();
        return steps;
    }

    private sealed class Idler : Component
    {
        protected override void OnStart() => StartRoutine(Enumerable.Repeat(Wait.NextFrame, 100).GetEnumerator());

        /// <summary>
        /// Writes the position in every frame, so that the measured frame includes moving objects
        /// and not just idle ones.
        /// </summary>
        protected override void OnUpdate() => SceneObject.LocalPosition = SceneObject.Position;
    }
}
