using Pitchdesk.Engine;

namespace Pitchdesk.Client.Theme;

/// <summary>A column as a template describes it. Change one for a single set with <c>with</c>.</summary>
public sealed record TableColumn(Template Cell, float Size, bool Sortable = true);
