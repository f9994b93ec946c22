/*
 * Runs the life of each overlay from request to close. A request is either shown outside the
 * queue, when it names a bypass mediator type, or queued and polled until hibernation ends.
 * LoadNext is the one place that takes from the queue: it does so only when the view is neither
 * held nor busy, and marks the request active before opening it. InstantiateAndSetData then shows
 * the template and hands the data over. Closing an overlay, a failed opening and a finished menu
 * change all lead back to LoadNext, which keeps the queue moving.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.util.overlayQueue.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>Opens the requested overlays one at a time, each on a screen where it is valid.</summary>
public sealed class OverlayQueueMediator : Mediator<OverlayQueueView>
{
    private const float StartUpSleep = 5;
    private const float PollSeconds = 1;

    /// <summary>
    /// True from registration until StartUpSleep has passed or a hibernate signal says otherwise. A
    /// request queued 2 seconds after registration gets its turn at the first one-second poll after
    /// the 5 seconds are up.
    /// </summary>
    private bool _hibernate;
    private Routine? _unhibernate;
    private Routine? _loading;
    /// <summary>
    /// Not null while a routine waits for the holder to let go, so that repeated calls of LoadNext
    /// share one wait.
    /// </summary>
    private Routine? _release;

    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public CloseActiveOverlaySignal CloseActiveOverlaySignal { get; set; } = null!;
    [Inject] public SetOverlayDataSignal SetOverlayDataSignal { get; set; } = null!;
    [Inject] public HibernateOverlayQueueSignal HibernateOverlayQueueSignal { get; set; } = null!;
    [Inject] public MenuChangeFinishedSignal MenuChangeFinishedSignal { get; set; } = null!;

    private IOverlayQueue Queue => View.overlayQueue;

    protected override void OnRegister()
    {
        Listen(OpenOverlaySignal, OnOpenOverlaySignal);
        Listen(CloseActiveOverlaySignal, OnCloseActiveOverlaySignal);
        Listen(HibernateOverlayQueueSignal, OnHibernateOverlayQueueSignal);
        Listen(MenuChangeFinishedSignal, OnMenuChanged);
        _hibernate = true;
        _unhibernate = StartRoutine(Unhibernate());
    }

    private IEnumerator Unhibernate()
    {
        yield return Wait.Seconds(StartUpSleep);
        _hibernate = false;
    }

    private void OnHibernateOverlayQueueSignal(bool hibernate)
    {
        // The start-up timer must not run on, or it would wake a queue that this signal has just
        // put to sleep. Waking needs no LoadNext here, as the polls of the waiting requests see
        // the flag within a second.
        StopRoutine(_unhibernate);
        _hibernate = hibernate;
    }

    private void OnMenuChanged(ContentChangedData change)
    {
        if (!_hibernate)
        {
            LoadNext();
        }
    }

    private void OnOpenOverlaySignal(IOverlayParameter request)
    {
        if (Templates.Find(request.OverlayPrefabName) is null)
        {
            Log.Error($"There is no overlay {request.OverlayPrefabName}");
        }
        else if (request.BypassMediatorType is not null)
        {
            StartRoutine(InstantiateAndSetData(request));
        }
        else if (!request.IsUnique || !(Queue.ContainsSameParameter(request) || request.Equals(View.ActiveOverlay)))
        {
            // A unique request gets this far only if no same one waits and it does not equal the
            // active one; otherwise it is dropped without a log entry.
            Queue.Enqueue(request);
            StartRoutine(HibernateBeforeOverlayOpen());
        }
    }

    // A poll opens whatever is next rather than its own request, which may have had its turn meanwhile.
    private IEnumerator HibernateBeforeOverlayOpen()
    {
        while (_hibernate && !Queue.IsEmpty())
        {
            yield return Wait.RealSeconds(PollSeconds);
        }

        LoadNext();
    }

    private void OnCloseActiveOverlaySignal()
    {
        // A bypassed overlay is closed first, and the active one from the queue stays as it is.
        if (View.BypassedOverlay is { } bypassed)
        {
            bypassed.OverlayInstance!.DestroyImmediate();
        }
        else
        {
            var closed = View.ActiveOverlay;
            View.ActiveOverlay = null;
            // The active overlay may still be waiting out its delay, and would appear after its
            // own closing if the routine went on.
            StopRoutine(_loading);
            closed?.OverlayInstance?.DestroyImmediate();
        }

        LoadNext();
    }

    private void LoadNext()
    {
        if (View.IsHeld)
        {
            // The page in front keeps whatever comes meanwhile until it closes, and then they come in turn.
            _release ??= StartRoutine(LoadNextOnceReleased());
        }
        else if (!View.IsBusy && Queue.Dequeue(View.CurrentContext) is { } next)
        {
            // Set before anything is on the screen: this makes the view busy, so a call during the
            // delay cannot take a second overlay.
            View.ActiveOverlay = next;
            _loading = StartRoutine(InstantiateAndSetData(next));
        }
    }

    private IEnumerator LoadNextOnceReleased()
    {
        while (View.IsHeld)
        {
            yield return Wait.RealSeconds(PollSeconds);
        }

        // Cleared so that the next hold can start a wait of its own.
        _release = null;
        LoadNext();
    }

    private IEnumerator InstantiateAndSetData(IOverlayParameter request)
    {
        // Never within the request's own dispatch: its other listeners come first.
        yield return null;
        if (request.openDelay > 0)
        {
            yield return Wait.RealSeconds(request.openDelay);
        }

        if (request.BypassMediatorType is not null)
        {
            View.BypassedOverlay?.OverlayInstance!.DestroyImmediate();
        }

        // An instance left from an earlier opening would otherwise pass for success when Show
        // yields none.
        request.OverlayInstance = null;
        Log.Guard(() => request.OverlayInstance = View.Show(Templates.Get(request.OverlayPrefabName)));
        if (request.OverlayInstance is { } instance)
        {
            HandOver(request, instance);
            request.OnOverlayOpenedCallback?.Invoke(instance);
        }
        else if (ReferenceEquals(request, View.ActiveOverlay))
        {
            // Without this the view would stay busy with an overlay that never came, and the queue
            // would stop. A bypassed request has no such place to give back.
            View.ActiveOverlay = null;
            LoadNext();
        }
    }

    private void HandOver(IOverlayParameter request, SceneObject instance)
    {
        try
        {
            instance.GetComponent<ContextDataReciever>()?.SetContextData(request);
            if (request.BypassMediatorType is { } type)
            {
                View.BypassedOverlay = request;
                instance.GetComponents<IBypassOverlayMediator>().Find(type.IsInstanceOfType)?.OnSetOverlayData(request);
            }
            else
            {
                SetOverlayDataSignal.Dispatch(request);
            }
        }
        catch (Exception error)
        {
            // The error ends here, so the overlay stays on the screen and its opened callback
            // still runs.
            Log.Error($"Failed to open overlay with parameter {request}");
            Log.Exception(error);
        }
    }
}
