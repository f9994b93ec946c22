/*
 * Links an overlay's view to the signals that fill and close it. A parameter from
 * SetOverlayDataSignal is checked in OnSetOverlayData and put into the view by SetData; the view's
 * closing signal leads to Close, which dispatches CloseActiveOverlaySignal. A derived mediator
 * that overrides OnRegister has to call the base, or neither link is made.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>The base of an overlay's mediator: it takes the overlay's parameter and has the queue close it.</summary>
public abstract class OverlayMediator<TVo, TView> : Mediator<TView>
    where TView : View, IOverlayView<TVo>
{
    [Inject] public CloseActiveOverlaySignal CloseActiveOverlaySignal { get; set; } = null!;
    [Inject] public SetOverlayDataSignal SetOverlayDataSignal { get; set; } = null!;

    public virtual void OnSetOverlayData(IOverlayParameter? parameter)
    {
        // Null passes on to SetData, which closes the overlay. A parameter with another type of
        // data is only logged, and the view keeps what it had.
        if (parameter is null or IOverlayParameter<TVo>)
        {
            SetData((IOverlayParameter<TVo>?)parameter);
        }
        else
        {
            Log.Error($"InvalidCastException cast from '{parameter.GetType().Name}' to '{typeof(IOverlayParameter<TVo>)}'");
        }
    }

    protected override void OnRegister()
    {
        Listen(View.OnCloseButtonClickedSignal, Close);
        Listen(SetOverlayDataSignal, OnSetOverlayData);
    }

    protected virtual void SetData(IOverlayParameter<TVo>? parameter)
    {
        if (parameter is null)
        {
            // Goes straight to the closing signal, without the view's fade.
            Close();
        }
        else
        {
            View.Parameter = parameter;
        }
    }

    /// <summary>Runs after the fade, and destroys the overlay at once.</summary>
    protected virtual void Close() => CloseActiveOverlaySignal.Dispatch();
}
