using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Keeps icons beside one end of the text that its label prints.</summary>
public sealed class UiAdjustIcons : Component
{
    private (Vector2 PrintedSize, float X) _placedFor = (-Vector2.One, 0);

    public enum IconPosition
    {
        Left,
        Right,
    }

    public List<Widget> icons { get; init; } = [];

    public float distance { get; init; } = -100;

    public IconPosition position { get; init; }

    private Label Label => field ??= this.Sibling<Label>();

    /// <summary>Whether the label has moved or its text has another size than when this was last asked.</summary>
    public bool IsDirty()
    {
        var before = _placedFor;
        _placedFor = (Label.PrintedSize, SceneObject.LocalPosition.X);
        return _placedFor != before;
    }

    protected override void OnUpdate()
    {
        if (IsDirty())
        {
            Place();
        }
    }

    private void Place()
    {
        var end = position == IconPosition.Left ? 0 : 1;
        var x = _placedFor.X + ((end - Label.Pivot.Fraction().X) * _placedFor.PrintedSize.X) + distance;
        icons.ForEach(icon => icon.SceneObject.SetLocalX(x));
    }
}
