using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Of all open dialogs only the topmost one dims the screen, and only it hears the back key.</summary>
public sealed class UiModalCover : Component
{
    private static readonly List<UiModalCover> _stack = [];

    static UiModalCover() => Statics.OnReset(_stack.Clear);

    public required Widget cover { get; init; }

    /// <summary>The back key presses the first of these that is shown.</summary>
    public IReadOnlyList<Button> backButtons { get; init; } = [];

    /// <summary>What the back key does instead when none of the back buttons is shown.</summary>
    public Action? back { get; set; }

    public static void SetLastStackElementEnabled(bool isEnabled) => _stack.LastOrDefault()?.cover.Enabled = isEnabled;

    /// <summary>False when no dialog is open, so that the key belongs to the screen.</summary>
    public static bool TakeBackKey()
    {
        var top = _stack.LastOrDefault();
        if (top?.backButtons.FirstOrDefault(button => button.IsActiveAndEnabled) is { } button)
        {
            WidgetInput.Click(button.SceneObject);
        }
        else
        {
            top?.back?.Invoke();
        }

        return top is not null;
    }

    protected override void OnEnable()
    {
        SetLastStackElementEnabled(false);
        _stack.Add(this);
        cover.Enabled = true;
    }

    protected override void OnDisable()
    {
        var wasOnTop = _stack.LastOrDefault() == this;
        _stack.Remove(this);
        if (wasOnTop)
        {
            SetLastStackElementEnabled(true);
        }
    }
}
