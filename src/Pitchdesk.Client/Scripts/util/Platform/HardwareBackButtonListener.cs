/*
 * Checks the back key in each update and offers a press to one taker after another: the modal
 * cover, then the overlay, and the signal's listeners only if both decline. While
 * SetEnabled(false) holds, the press goes to OverlayBackKey.TakeDuringLesson alone.
 */
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Turns the back key into a signal. Listeners may be added before the one component exists.</summary>
public sealed class HardwareBackButtonListener : Component
{
    private static Signal _signal = new();
    private static HardwareBackButtonListener? _instance;
    private static bool _enabled = true;

    /// <summary>
    /// A reset swaps in a new signal, so listeners added earlier are dropped and have to be added
    /// again.
    /// </summary>
    static HardwareBackButtonListener() => Statics.OnReset(() => (_signal, _instance, _enabled) = (new Signal(), null, true));

    public static void AddListener(Action callback) => _signal.AddListener(callback);

    public static void RemoveListener(Action callback) => _signal.RemoveListener(callback);

    public static void SetEnabled(bool state) => _enabled = state;

    protected override void OnCreate()
    {
        // A later component destroys its whole scene object, not just itself.
        if (_instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        _instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (_instance != this || !Input.WasPressed(Constants.BackKey))
        {
            return;
        }

        if (!_enabled)
        {
            OverlayBackKey.TakeDuringLesson();
        }
        else if (!UiModalCover.TakeBackKey() && !OverlayBackKey.Take())
        {
            _signal.Dispatch();
        }
    }
}
