/*
 * Holds the shelf renderers that TrophyCabinetMediator walks to fill the cabinet.
 */
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trophy.view;

/// <summary>The cabinet's shelves.</summary>
public sealed class TrophyCabinetView : View
{
    public required TrophyCabinetItemRenderer[] trophyRenderers { get; init; }
}
