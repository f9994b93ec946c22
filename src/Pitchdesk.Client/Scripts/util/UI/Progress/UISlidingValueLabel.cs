/*
 * Shows an integer, and on an animated change slides a copy of the old text out while the label,
 * already holding the new text, slides in from the opposite side. When the copy's slide ends,
 * SetValue is called again without animation to remove it.
 */
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A number in a clipping panel whose new value pushes the old one out.</summary>
public sealed class UISlidingValueLabel : Component
{
    private int? _value;
    private Label? _leaving;

    public required Label Label { get; init; }

    public SlideDirection Direction { get; init; } = SlideDirection.Up;

    public float Duration { get; init; } = 1;

    public void SetValue(int value, bool animate)
    {
        // Only animated repeats are skipped. The closing call carries the same value and must get
        // through to destroy the copy.
        if (animate && value == _value)
        {
            return;
        }

        _value = value;
        _leaving?.SceneObject.Destroy();
        _leaving = null;
        if (animate)
        {
            var way = Direction.ToVector() * this.OwnWidget().Size;
            // Copied before the label's text changes, so that the copy still shows the old number.
            _leaving = CopyLabel();
            TweenOffset.Begin(_leaving.SceneObject, Duration, way).OnFinished.Add(() => SetValue(value, animate: false));
            Label.Offset = -way;
        }

        Label.Text = $"{value}";
        TweenOffset.Begin(Label.SceneObject, animate ? Duration : 0, Vector2.Zero);
    }

    protected override void OnCreate() => this.Sibling<Panel>().Clips = true;

    private Label CopyLabel()
    {
        var copy = new Label(Label.Style) { Text = Label.Text, Color = Label.Color, Alignment = Label.Alignment };
        copy.AnchorToFill();
        new SceneObject("Leaving").With(copy).AttachTo(SceneObject);
        return copy;
    }
}
