using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Base of renderers that write to the first label on or below their object.</summary>
public class LabelRenderer : Component
{
    public Label label { get => field ??= GetComponentInChildren<Label>()!; init; }
}
