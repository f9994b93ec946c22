using System.Collections;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>The base of an overlay's view: its close button, which the back key presses too, fades it out.</summary>
public abstract class OverlayView<T> : View, IOverlayView<T>
{
    private bool _isClosing;

    public Button? closeButton { get; init; }

    public float tweenDuration { get; init; } = Metrics.Motion;

    public Signal OnCloseButtonClickedSignal { get; } = new();

    /// <summary>Setting one with data renders it.</summary>
    public virtual IOverlayParameter<T>? Parameter
    {
        get;
        set
        {
            field = value;
            if (value is { OverlayDataVO: { } data })
            {
                Render(data);
            }
        }
    }

    public virtual void OnCloseClick() => OnClose();

    public virtual void OnOpen()
    {
    }

    public virtual void OnClose()
    {
        if (_isClosing)
        {
            return;
        }

        // No button may act a second time during the fade.
        _isClosing = true;
        GetComponentsInChildren<Button>().ForEach(button => button.Enabled = false);
        TweenAlpha.Begin(SceneObject, tweenDuration, 0).OnFinished.AddOnce(OnCloseButtonClickedSignal.Dispatch);
    }

    protected virtual void Render(T data)
    {
    }

    /// <summary>A routine that closes the overlay when a time has passed, if there is one.</summary>
    protected IEnumerator CloseAfter(long? expiry)
    {
        if (expiry is not null)
        {
            yield return Wait.Until(() => expiry < GameTimer.Now);
            OnCloseClick();
        }
    }

    protected override void OnCreate()
    {
        closeButton?.OnClick.Add(OnCloseClick);
        SceneObject.With(new OverlayBackKey { button = closeButton });
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnOpen();
    }
}
