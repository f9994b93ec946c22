using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Colours its widget while it is selected, and keeps its button from being clicked meanwhile.</summary>
public class UISelection : Component
{
    private Color? _defaultColor;

    public Color selectedColor { get; init; } = Color.White;

    public bool selected
    {
        get;
        set
        {
            field = value;
            var widget = this.OwnWidget();
            _defaultColor ??= widget.Color;
            widget.Color = value ? selectedColor : _defaultColor.Value;
            GetComponent<Button>()?.Interactable = !value;
        }
    }

    protected override void OnCreate() => GetComponent<ControlLook>()?.DimsWhenDisabled = false;
}
