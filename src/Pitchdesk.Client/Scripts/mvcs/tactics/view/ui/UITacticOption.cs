/*
 * Shows one option and reports clicks on it. SetOption gives it a number, a text and an icon;
 * SetActive picks its colours. A click only raises OnClick with the number: the button does not
 * activate itself but waits for its row to call SetActive.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tactics.view.ui;

/// <summary>One button of a tactic's row.</summary>
public sealed class UITacticOption : Component
{
    /// <summary>
    /// Stays -1 until SetOption is called, and clicks are ignored that long.
    /// </summary>
    private int _value = -1;
    private bool _active;

    public event Action<int>? OnClick;

    public required Button button { get; init; }

    public required Widget background { get; init; }

    public Label? label { get; init; }

    public Sprite? icon { get; init; }

    public Color activeTextColor { get; init; } = Palette.Ink;

    public Color activeBGColor { get; init; } = Palette.Accent;

    public Color inactiveTextColor { get; init; } = Palette.Muted;

    public Color inactiveBGColor { get; init; } = Palette.Raised;

    public int GetOption() => _value;

    public void SetOption<T>(T opt, string type)
        where T : struct, Enum
    {
        _value = TacticNames.Number(opt);
        label?.Text = TacticNames.Name(opt, type);
        icon?.SpriteName = TacticNames.Icon(opt, type);
    }

    public void SetActive(bool active)
    {
        _active = active;
        UpdateColors();
    }

    protected override void OnCreate()
    {
        // Draws the state held so far, which is inactive unless SetActive came earlier.
        UpdateColors();
        button.OnClick.Add(OnButtonClicked);
    }

    private void UpdateColors()
    {
        var ink = _active ? activeTextColor : inactiveTextColor;
        background.Color = _active ? activeBGColor : inactiveBGColor;
        label?.Color = ink;
        icon?.Color = ink;
    }

    private void OnButtonClicked()
    {
        // The active option is already chosen, so clicking it again reports nothing.
        if (!_active && _value >= 0)
        {
            OnClick?.Invoke(_value);
        }
    }
}
