/*
 * Runs the leaving and the arriving half of a screen change as two independent sides. Tween packs
 * each given screen into a TweenData for Request, and StartNext takes one from the side's stack
 * and either finishes it at once or runs Animate. Both ways end in Finish, which runs the screen's
 * end step, reports to the IScreenChange and starts the next one waiting. A side without a screen
 * reports immediately. Scroll views are scaled through a temporary wrapper, which AddWrapper puts
 * around them and RemoveWrapper takes off.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Animates the change from one screen to the next, and tells both screens how far it has come.</summary>
public class ContentTweener : Component
{
    private const string WrapperTag = "tweenWrapper";

    private readonly Side _leaving = new();
    private readonly Side _arriving = new();

    /// <summary>Takes a screen that has left.</summary>
    public Action<SceneObject> Despawn { get; init; } = screen => screen.Destroy();

    public Template? wrapper { get; init; } = new("TweenWrapper", () => new SceneObject("TweenWrapper") { Tag = WrapperTag }.With(new Widget()));

    public TransitionConfig outTransitionForward { get; init; } = TransitionConfig.LeaveToFront;

    public TransitionConfig outTransitionBackward { get; init; } = TransitionConfig.LeaveToBehind;

    public TransitionConfig inTransitionForward { get; init; } = TransitionConfig.ArriveFromBehind;

    public TransitionConfig inTransitionBackward { get; init; } = TransitionConfig.ArriveFromFront;

    public bool destroyOutObjectOnFinish { get; init; } = true;

    public virtual void Tween(
        SceneObject? inObject, SceneObject? outObject, int direction, IScreenChange screenChange, float delay, bool instant)
    {
        if (outObject is null)
        {
            screenChange.FinishOutTransition();
        }
        else
        {
            Request(_leaving, new TweenData(
                outObject, direction < 0 ? outTransitionBackward : outTransitionForward, delay, instant,
                screen => screen.Broadcast<ITweenOutListener>(listener => listener.OnTweenOutStarted(direction)),
                FinishLeaving,
                screenChange.FinishOutTransition));
        }

        if (inObject is null)
        {
            screenChange.FinishInTransition();
        }
        else
        {
            Request(_arriving, new TweenData(
                inObject, direction < 0 ? inTransitionBackward : inTransitionForward, delay, instant,
                screen => screen.Broadcast<ITweenInListener>(listener => listener.OnTweenInStarted()),
                screen => RemoveWrapper(screen).Broadcast<ITweenInListener>(listener => listener.OnTweenInFinished()),
                screenChange.FinishInTransition));
        }
    }

    public static bool IsWrapper(SceneObject? obj) => obj?.Tag == WrapperTag;

    /// <summary>A screen that is itself a scroll view moves as it scrolls, so a wrapper is scaled in its place.</summary>
    public SceneObject AddWrapper(SceneObject go)
    {
        // The screen itself comes back when no wrapper is needed, so a caller scales whatever this
        // returns.
        if (wrapper is null || go.GetComponent<ScrollView>() is null)
        {
            return go;
        }

        var around = wrapper.Instantiate(SceneObject.Parent);
        go.SetParent(around);
        WidgetUtils.CopyAnchors(SceneObject, around, AnchorUpdate.EveryFrame);
        // The margin goes on the wrapper, and the screen then fills the wrapper without offsets.
        WidenByMargin(around, go);
        Fill(go, around);
        return around;
    }

    public SceneObject RemoveWrapper(SceneObject go)
    {
        if (!IsWrapper(go))
        {
            return go;
        }

        go.Destroy();
        // An empty wrapper is returned itself, so the caller still gets an object to work with.
        if (go.Children is not [var screen, ..])
        {
            return go;
        }

        screen.SetParent(SceneObject);
        Fill(screen, SceneObject);
        // Fill sets the offsets to 0, so the margin has to be added after it.
        WidenByMargin(screen, screen);
        return screen;
    }

    private void Request(Side side, TweenData transition)
    {
        // Older requests are delayed, not dropped: if A is running when B and then C arrive, the
        // order is A, C, B.
        side.Waiting.Push(transition);
        if (!side.IsRunning)
        {
            StartNext(side);
        }
    }

    private void StartNext(Side side)
    {
        if (!side.Waiting.TryPop(out var transition))
        {
            return;
        }

        side.IsRunning = true;
        transition.OnStarted(transition.Screen);
        // An instant change ignores the delay and the config's alpha, scale and curve, and
        // finishes within this call.
        if (transition.IsInstant)
        {
            WidenByMargin(transition.Screen, transition.Screen);
            Finish(side, transition, transition.Screen);
        }
        else
        {
            StartRoutine(Animate(side, transition));
        }
    }

    private IEnumerator Animate(Side side, TweenData transition)
    {
        var (screen, config) = (transition.Screen, transition.Config);
        var scaled = AddWrapper(screen);
        // The starting look is set before any waiting, so that it holds throughout the delay.
        screen.GetComponent<Widget>()?.Alpha = config.fromAlpha;
        scaled.LocalScale = config.fromScale;
        yield return Wait.NextFrame;
        if (transition.Delay > 0)
        {
            yield return Wait.Seconds(transition.Delay);
        }

        // The screen may be destroyed during the wait. The tweens are then skipped, but Finish
        // still runs and reports.
        if (screen.Exists())
        {
            // The fade acts on the screen itself, while the scale acts on the wrapper if there is
            // one.
            var fade = TweenAlpha.Begin(screen, config.duration, config.toAlpha);
            var scale = TweenScale.Begin(scaled, config.duration, config.toScale);
            fade.Curve = scale.Curve = config.curve;

            // Watched rather than listened to: a screen that is destroyed or hidden half-way must not stall its side.
            yield return Wait.While(() => fade.IsActiveAndEnabled || scale.IsActiveAndEnabled);
        }

        Finish(side, transition, scaled);
    }

    private void Finish(Side side, TweenData transition, SceneObject screen)
    {
        // The end step needs a living screen, but the report below is sent either way, so that the
        // screen change is not left waiting.
        if (screen.Exists())
        {
            Log.Guard(transition.OnFinished, screen);
        }

        // Settled before the report, which may call Tween again. With others waiting, the side
        // stays marked as running, so a new request is only pushed and StartNext below picks it up
        // as the newest. With none waiting, the new request starts at once, and the saved
        // isNextWaiting keeps this call from starting a second one beside it.
        side.IsRunning = side.Waiting.Count > 0;
        var isNextWaiting = side.IsRunning;
        Log.Guard(transition.Report);
        if (isNextWaiting)
        {
            StartNext(side);
        }
    }

    private void FinishLeaving(SceneObject screen)
    {
        screen.Broadcast<ITweenOutListener>(listener => listener.OnTweenOutFinished());
        if (destroyOutObjectOnFinish)
        {
            // The wrapper is removed first, so that Despawn gets the screen and not its wrapper.
            Despawn(RemoveWrapper(screen));
        }
    }

    // Followed every frame, since the window can be resized.
    private static void Fill(SceneObject item, SceneObject target) =>
        WidgetUtils.SetFullAnchors(item, target, AnchorUpdate.EveryFrame, 0, 0, 0, 0);

    private static void WidenByMargin(SceneObject item, SceneObject screen)
    {
        if (screen.GetComponent<DynamicLayout>() is { vMargin: not 0 } layout && item.GetComponent<Widget>() is { } rect)
        {
            // Half the margin goes to each edge, rounded down: a vMargin of 21 moves both by 10.
            // The offsets are added to, so a second call without a reset between widens the item
            // again.
            rect.TopAnchor.Offset += layout.vMargin >> 1;
            rect.BottomAnchor.Offset -= layout.vMargin >> 1;
            rect.UpdateAnchors();
        }
    }

    private sealed record TweenData(
        SceneObject Screen,
        TransitionConfig Config,
        float Delay,
        bool IsInstant,
        Action<SceneObject> OnStarted,
        Action<SceneObject> OnFinished,
        Action Report);

    /// <summary>The leaving or the arriving screens: one moves at a time, and the newest request goes next.</summary>
    private sealed class Side
    {
        public Stack<TweenData> Waiting { get; } = new();

        public bool IsRunning { get; set; }
    }
}
