/*
 * Feeds the comparison view with two player lists, the manager's from the lineup model and the
 * opponent's from the last snapshot received. Both signals lead to the same Refresh, which reads
 * both sources anew, so their order of arrival does not matter.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.skills;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>Compares the skills of the manager's lineup with the opponent's while it is being edited.</summary>
public sealed class LineupTechSkillMediator : Mediator<MatchSkillComparisonView>
{
    /// <summary>
    /// Null until the first snapshot signal, and until then the opponent's players are looked up
    /// from null slots.
    /// </summary>
    private ClubSnapshotVO? _clubSnapshot;

    [Inject] public ILineupModel lineupModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public LineupUpdatedSignal LineupUpdatedSignal { get; set; } = null!;
    [Inject] public ClubSnapShotsUpdatedSignal ClubSnapShotsUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(LineupUpdatedSignal, _ => Refresh());
        Listen(ClubSnapShotsUpdatedSignal, snapshot =>
        {
            _clubSnapshot = snapshot;
            Refresh();
        });
        // The signals report later changes only, so this call shows what the model already holds.
        Refresh();
    }

    private void Refresh() => View.SetLineupPlayers(
        LineupUtil.GetFieldPlayers(lineupModel.GetLineupByClub(ClubModel.MyClub)?.slots),
        LineupUtil.GetFieldPlayers(_clubSnapshot?.lineup?.slots));
}
