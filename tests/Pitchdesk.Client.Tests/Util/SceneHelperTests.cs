/*
 * Collects tests for small scene helpers: the object pool, the main-thread dispatcher, the back
 * key, throwing coroutines, sequence progress and slot lists. Each test sets up its own objects,
 * and the pool tests share the _dot template, which the pool uses to tell its copies apart by
 * kind. Since much of the work happens between frames, RunFrames usually stands between an action
 * and its check.
 */
using System.Collections;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Util;

public sealed class SceneHelperTests : EngineTest
{
    private readonly Template _dot = new("Dot", () => new SceneObject("Dot"));

    [Fact]
    public void ThePoolHandsOutEachLiveCopyOnce()
    {
        var (kept, lost) = (ObjectPool.Spawn(_dot), ObjectPool.Spawn(_dot));
        ObjectPool.Despawn(kept);
        // Returning the same copy twice must not put it into the pool twice, or two later callers
        // would share it.
        ObjectPool.Despawn(kept);
        ObjectPool.Despawn(lost);
        // This copy dies while pooled, so the pool has to pass over it when it next hands one out.
        lost.DestroyImmediate();

        var parent = SceneObject.Create("Parent");
        parent.Layer = 5;
        Assert.Same(kept, ObjectPool.AddChild(parent, _dot));
        // A copy from the pool is switched on again and takes over the layer of its new parent.
        Assert.Equal((true, 5), (kept.ActiveInHierarchy, kept.Layer));
        Assert.DoesNotContain(ObjectPool.Spawn(_dot), new[] { kept, lost });
    }

    [Fact]
    public void ThePoolOutlivesItsHolderAndDestroysWhatItDoesNotKnow()
    {
        var (copy, stranger) = (ObjectPool.Spawn(_dot), SceneObject.Create("Stranger"));
        // Even with the pool's holder gone, the copy is taken back and kept until Clear. The
        // stranger did not come from the pool, so Despawn destroys it.
        Scenes.Find("Dot Pool")!.DestroyImmediate();
        ObjectPool.Despawn(copy);
        ObjectPool.Despawn(stranger);
        RunFrames();
        Assert.Equal((false, true), (copy.IsDestroyed, stranger.IsDestroyed));

        ObjectPool.Clear();
        RunFrames();
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void CallbacksFromOtherThreadsRunInOrderInTheNextFrame()
    {
        var dispatcher = Spawn(new MainThreadDispatcher());
        RunFrames();
        var calls = new List<int>();
        var worker = new Thread(() =>
        {
            dispatcher.OnMainThread(() => calls.Add(2));
            dispatcher.OnMainThread(() => throw new InvalidOperationException());
            dispatcher.OnMainThread(() => calls.Add(3));
        });
        worker.Start();
        worker.Join();
        // A call made on the main thread runs at once, so 1 comes first although the worker queued
        // its calls earlier. The queued exception is logged and does not keep 3 from running.
        dispatcher.OnMainThread(() => calls.Add(1));
        RunFrames(2);

        Assert.Equal([1, 2, 3], calls);
        Assert.Single(TakeLogged(LogLevel.Exception));
    }

    [Fact]
    public void TheBackKeyPressesACloseButtonOnlyWhileBothAreEnabled()
    {
        var clicks = 0;
        var button = Spawn(new Button());
        button.OnClick.Add(() => clicks++);
        button.SceneObject.AddComponent<HardwareCloseButton>();
        Spawn(new HardwareBackButtonListener());
        // Two listeners are present on purpose: one key press must still give a single click.
        Spawn(new HardwareBackButtonListener());
        Assert.Equal(1, ClicksAfterBackKey());

        HardwareBackButtonListener.SetEnabled(false);
        Assert.Equal(1, ClicksAfterBackKey());

        HardwareBackButtonListener.SetEnabled(true);
        GameObjectUtil.EnableCollider<HitArea>(button, false);
        Assert.Equal(1, ClicksAfterBackKey());

        GameObjectUtil.EnableCollider<HitArea>(button, true);
        Assert.Equal(2, ClicksAfterBackKey());

        // The count is never reset, so an unchanged 1 means that the press was ignored.
        int ClicksAfterBackKey()
        {
            Input.Send(new InputEvent.KeyDown(Key.Escape));
            Input.Send(new InputEvent.KeyUp(Key.Escape));
            RunFrames(2);
            return clicks;
        }
    }

    [Fact]
    public void AFailingRoutineReportsItsFailure()
    {
        Exception? reported = null;
        Spawn(new LocalGameTimer()).StartThrowingCoroutine(FailLater(), error => reported = error);
        // The routine first yields for a frame, so its exception can only arrive through the
        // callback after RunFrames.
        Assert.Null(reported);
        RunFrames();
        Assert.IsType<TimeoutException>(reported);

        static IEnumerator FailLater()
        {
            yield return null;
            throw new TimeoutException();
        }
    }

    [Fact]
    public void SequenceProgressWeighsCommandsAndNeverMovesBack()
    {
        var progress = new CommandSequenceProgressProvider();
        Assert.Equal(0, progress.GetProgress());
        // The entry that is no command adds no weight. With 3 for Step<int> and 1 for Step<string>
        // the total is 4, and the expected 0.75 is 3 of 4.
        progress.SetCommandSequence([typeof(Step<int>), "not a command", typeof(Step<string>)]);
        progress.SetCommandWeight<Step<int>>(3);

        progress.Finish(new Step<string>());
        progress.Finish(new Step<int>());
        // Step<bool> is not in the sequence, so finishing it must leave the progress alone.
        progress.Finish(new Step<bool>());

        Assert.Equal(0.75f, progress.GetProgress());
    }

    /// <summary>
    /// The type argument yields a separate command type for each use; none is executed, only passed
    /// to Finish.
    /// </summary>
    private sealed class Step<T> : Command
    {
        public override void Execute() => throw new NotSupportedException();
    }

    [Fact]
    public void SlotsShowTheirEntriesInOrderAndHideTheRest()
    {
        SceneObject[] slots = [.. Enumerable.Range(0, 3).Select(i => SceneObject.Create($"Slot{i}").With(new Shown()))];
        string Seen() => string.Join(",", slots.Select(slot => slot.ActiveSelf ? slot.GetComponent<Shown>()!.Data : "-"));

        slots.ShowEach<string>(["a", "b"]);
        Assert.Equal("a,b,-", Seen());

        slots.ShowEach<string>(["c"]);
        Assert.Equal("c,-,-", Seen());
        // A slot that is hidden also drops its old entry, so it holds no stale data.
        Assert.Null(slots[1].GetComponent<Shown>()!.Data);

        // A null list is treated like an empty one and hides all the slots.
        slots.ShowEach<string>(null);
        Assert.Equal("-,-,-", Seen());
    }

    private sealed class Shown : Component, IRenderer<string>
    {
        public string? Data { get; set; }
    }
}
