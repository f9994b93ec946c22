using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Makes the rectangle of its object's widget catch the pointer. It switches separately from the widget.</summary>
public sealed class HitArea : Component
{
    /// <summary>Shrinks the area; negative distances let it reach beyond the widget.</summary>
    public Insets Margin { get; set; }
}
