using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Relays the application's focus and pause notices. Listeners may be added before the observer exists.</summary>
public sealed class ApplicationFocusObserver : Component
{
    private static ApplicationFocusObserver? _instance;

    // The signals belong to the class, so early listeners need no waiting list: they hear nothing until an observer relays.
    private static Signal<bool> _focusSignal = new();
    private static Signal<bool> _pauseSignal = new();

    static ApplicationFocusObserver() => Statics.OnReset(() => (_focusSignal, _pauseSignal) = (new(), new()));

    public static void AddFocusListener(Action<bool> callback) => _focusSignal.AddListener(callback);

    public static void RemoveFocusListener(Action<bool> callback) => _focusSignal.RemoveListener(callback);

    public static void AddPauseListener(Action<bool> callback) => _pauseSignal.AddListener(callback);

    public static void RemovePauseListener(Action<bool> callback) => _pauseSignal.RemoveListener(callback);

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        _instance = this;
        SceneObject.KeepAcrossScenes();
        Application.FocusChanged += _focusSignal.Dispatch;
        Application.PauseChanged += _pauseSignal.Dispatch;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
            Application.FocusChanged -= _focusSignal.Dispatch;
            Application.PauseChanged -= _pauseSignal.Dispatch;
        }
    }
}
