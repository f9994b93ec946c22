/*
 * Keeps two copies of the own lineup, the base in _initLineup and the edited one in _lineup, and
 * finds the changes by comparing them. Set has to supply a lineup before players can be moved, or
 * Slots throws.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.impl;

/// <summary>Its lineups have their own slots, but hold the replayed state's players.</summary>
public sealed class MyMatchLineupModel : IMyMatchLineupModel
{
    private LineupVO? _lineup;
    private LineupVO? _initLineup;

    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;

    private LineupSlotVO[] Slots => _lineup?.slots ?? throw new InvalidOperationException("Lineup was null");

    public LineupVO? GetCurrentLineup() => _lineup;

    /// <summary>
    /// Clones twice, as edits write into the slots of one copy and must not reach the base.
    /// </summary>
    public void Set(LineupVO? lineup) => (_initLineup, _lineup) = (lineup?.Clone(false, null), lineup?.Clone(false, null));

    public void AddFieldPlayerToSlot(FieldPlayerVO fieldPlayer, int slotIndex)
    {
        // Writes this slot only: a player already standing in another one must first be taken out
        // with RemoveFieldPlayer.
        var slot = Slots[slotIndex];
        slot.fieldPlayer = fieldPlayer;
        fieldPlayer.position = slot.formationSlot.FieldPosition;
    }

    public void RemoveFieldPlayer(FieldPlayerVO fieldPlayer)
    {
        // Matches by id, so another object for the same player also works; a player without a slot
        // is left unchanged.
        if (Array.Find(Slots, slot => slot.fieldPlayer?.id == fieldPlayer.id) is { } held)
        {
            held.fieldPlayer = null;
            fieldPlayer.position = FieldPosition.None;
        }
    }

    public LineupVO? RevertChanges()
    {
        Set(_initLineup);
        return _lineup;
    }

    public void CommitChanges() => _initLineup = _lineup?.Clone(false, null);

    public LineupChanges? GetPendingChanges() =>
        _lineup is not null && LineupUtil.GetLineupChanges(_initLineup, _lineup) is { } changes && !changes.IsEmpty()
            ? changes
            : null;

    /// <summary>
    /// Committing does not shorten this result, as it compares with the snapshot and not with the
    /// base.
    /// </summary>
    public LineupChanges? GetDiffFromSnapshot() =>
        _lineup is not null && LiveMatchModel.Snapshot is { } snapshot
            ? LineupUtil.GetLineupChanges(snapshot.GetSnapshotByClub(_lineup.club).lineup, _lineup)
            : null;
}
