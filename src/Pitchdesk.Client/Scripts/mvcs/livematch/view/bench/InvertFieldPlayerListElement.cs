using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>Turns a chosen row's colours round, so that it stands out from a merely hovered one.</summary>
public sealed class InvertFieldPlayerListElement : Component
{
    private Color _defaultBackgroundColor;
    private List<(Label Label, Color Color)>? _labels;
    private bool _isInverted;

    public required Toggle toggle { get; init; }

    public required Widget background { get; init; }

    public required Color invertedBackgroundColor { get; init; }

    public required Color invertedLabelColor { get; init; }

    protected override void OnCreate()
    {
        _defaultBackgroundColor = background.Color;
        toggle.OnChange.Add(HandleChange);
        HandleChange();
    }

    protected override void OnDestroy() => toggle.OnChange.Clear();

    // A group of exclusive toggles switches the others off without telling them.
    protected override void OnLateUpdate()
    {
        if (toggle.Value != _isInverted)
        {
            HandleChange();
        }
    }

    private void HandleChange()
    {
        _isInverted = toggle.Value;
        if (_isInverted)
        {
            background.Color = invertedBackgroundColor;
            // Each label keeps its own colour to return to: a chip's text is dark, a name's light.
            _labels ??= [.. GetComponentsInChildren<Label>(includeInactive: true).Select(label => (label, label.Color))];
            _labels.ForEach(entry => entry.Label.Color = invertedLabelColor);
        }
        else
        {
            background.Color = _defaultBackgroundColor;
            _labels?.ForEach(entry => entry.Label.Color = entry.Color);
        }
    }
}
