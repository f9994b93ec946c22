using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Joins all exclusive toggles below its object into one group, however deep they lie.</summary>
public sealed class ToggleGroup : Component;
