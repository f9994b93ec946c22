/*
 * Fills the opponent's player list from each club snapshot and supplies the check that tells
 * whether a player is in the snapshot's lineup. The bindings are made on registration, before the
 * first data arrives, because the rows are injected from them.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>Lists the players of the opponent's snapshot and marks those in its lineup.</summary>
public sealed class OpponentFieldPlayerListMediator : Mediator<OpponentFieldPlayerListView>
{
    private ClubSnapshotVO? _snapshot;

    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ClubSnapShotsUpdatedSignal ClubSnapShotsUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        var rows = View.InjectionBinder;
        rows.BindValue(ConfigurationModel);
        // Bound as a delegate, so each call reads the snapshot held at that time.
        rows.BindValue<Func<FieldPlayerVO, bool>>(IsInLineup);
        rows.BindStandardProviders(ConfigurationModel);
        Listen(ClubSnapShotsUpdatedSignal, OnSnapshot);
        View.SetLoadingStatus(true);
    }

    /// <summary>
    /// Compares references: the squad and the lineup must share the same player objects for a
    /// match.
    /// </summary>
    private bool IsInLineup(FieldPlayerVO fp) => LineupUtil.Occupied(_snapshot?.lineup?.slots).Any(entry => ReferenceEquals(entry.Player, fp));

    private void OnSnapshot(ClubSnapshotVO snapshot)
    {
        // Stored before Data is set, since rows filled by that step may already ask IsInLineup.
        _snapshot = snapshot;
        // A snapshot without a lineup counts as still loading and empties the list.
        View.SetLoadingStatus(snapshot.lineup is null);
        View.Data = snapshot.lineup is null ? null : [.. snapshot.fieldPlayers];
    }
}
