/*
 * Shows the number of injured players through an amount renderer, and shows 0 when GetInjured
 * returns null, so callers need no check of their own.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.injury.view;

/// <summary>The number of injured players.</summary>
public sealed class SquadInjuryCountView : View, IInjuryList
{
    public required AmountRenderer amountRenderer { get; init; }

    public void Render(List<FieldPlayerVO>? players) => amountRenderer.RenderAmount(players.GetInjured()?.Count ?? 0);
}
