/*
 * Runs the banner as a small state machine. A first message enters TransitionState, which fades
 * the banner in and then enters OpenedState. A pending message stays open until its outcome is
 * set, which enters OpenedState again and starts the timer for the fade-out. When that ends, Data
 * becomes null, and the mediator takes this as the sign to bring the next message.
 */
using System.Collections;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The banner of a slow request: it comes in, stays while the request is pending, and leaves after its outcome.</summary>
public sealed class StatusMessageView : View, IRenderer<StatusMessageVO>
{
    private const float OutcomeSeconds = 1;
    private const float StayOpen = -1;

    private List<IRenderer<StatusMessageVO>> _subrenderers = [];
    private StatusMessageVO? _data;
    /// <summary>
    /// The status last drawn. Messages change in place, so comparing objects alone would miss an
    /// outcome.
    /// </summary>
    private StatusMessageVO.Status _status;
    private IMessageState? _state;

    private interface IMessageState
    {
        void OnEnter();

        void OnLeave();
    }

    public required Tween tweenIn { get; init; }

    public StatusMessageVO? Data
    {
        get => _data;
        set => SetData(value);
    }

    public static float GetDurationForStatusMessage(StatusMessageVO? message) =>
        message?.status is StatusMessageVO.Status.OK or StatusMessageVO.Status.Failed ? OutcomeSeconds : StayOpen;

    public void SetData(StatusMessageVO? data)
    {
        if (data == _data && (data is null || data.status == _status))
        {
            return;
        }

        _data = data;
        if (_state is not null || data is not null)
        {
            // A banner already in some state skips the fade-in and redraws at once. If that
            // happens during the fade-in, the fade's end opens it a second time, and two close
            // timers can run.
            Enter(_state is not null && data is not null ? new OpenedState(this) : new TransitionState(this, hide: data is null));
        }
    }

    public void Refresh()
    {
        _status = _data?.status ?? StatusMessageVO.Status.None;
        _subrenderers.ForEach(renderer => renderer.Data = _data);
    }

    protected override void OnCreate()
    {
        _subrenderers = GetComponentsInChildren<IRenderer<StatusMessageVO>>(includeInactive: true);
        // The search also returns this view, which is a renderer itself; the list is for those it
        // feeds.
        _subrenderers.Remove(this);
        // Holds the fade at its start, so the banner is not seen before its first message.
        tweenIn.ResetToBeginning();
    }

    private void Enter(IMessageState state)
    {
        _state = state;
        state.OnEnter();
    }

    private sealed class TransitionState(StatusMessageView view, bool hide) : IMessageState
    {
        public void OnEnter()
        {
            // A second close timer must not outlive this message and cut the next one short.
            view.StopAllRoutines();
            view.Refresh();
            view.tweenIn.OnFinished.Set(OnLeave);
            view.tweenIn.Play(forward: !hide);
        }

        public void OnLeave()
        {
            view.tweenIn.OnFinished.Clear();
            // Data and state are cleared only after the fade-out, so the text stays readable until
            // the banner is gone.
            if (hide)
            {
                (view._data, view._state) = (null, null);
                view.Refresh();
            }
            else
            {
                view.Enter(new OpenedState(view));
            }
        }
    }

    private sealed class OpenedState(StatusMessageView view) : IMessageState
    {
        public void OnEnter()
        {
            // An outcome gives 1 and starts the timer; a pending message gives -1 and starts none.
            if (GetDurationForStatusMessage(view._data) is >= 0 and var seconds)
            {
                view.StartRoutine(LeaveAfter(seconds));
            }

            view.Refresh();
        }

        public void OnLeave() => view.Enter(new TransitionState(view, hide: true));

        private IEnumerator LeaveAfter(float seconds)
        {
            yield return Wait.Seconds(seconds);
            OnLeave();
        }
    }
}
