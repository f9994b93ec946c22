using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.view;

/// <summary>Tells when typing begins or ends, and when the game loses or regains the focus.</summary>
public sealed class OnScreenKeyboardObserver : Component
{
    private bool _keyboardVisible;

    public event Action<bool>? OnKeyboardStatusChanged;

    public event Action<bool>? OnFocusChanged;

    protected override void OnCreate()
    {
        _keyboardVisible = Input.IsTextEntryActive;
        Application.FocusChanged += RelayFocus;
    }

    protected override void OnUpdate()
    {
        if (_keyboardVisible != Input.IsTextEntryActive)
        {
            _keyboardVisible = Input.IsTextEntryActive;
            OnKeyboardStatusChanged?.Invoke(_keyboardVisible);
        }
    }

    protected override void OnDestroy() => Application.FocusChanged -= RelayFocus;

    private void RelayFocus(bool hasFocus) => OnFocusChanged?.Invoke(hasFocus);
}
