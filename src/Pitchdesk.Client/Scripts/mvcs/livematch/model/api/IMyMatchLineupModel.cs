using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.api;

/// <summary>The own lineup during a match: a base that the server knows, and the player's edits on top of it.</summary>
public interface IMyMatchLineupModel
{
    LineupVO? GetCurrentLineup();

    /// <summary>Takes a copy as the new base and drops the edits.</summary>
    void Set(LineupVO? lineup);

    void AddFieldPlayerToSlot(FieldPlayerVO fieldPlayer, int slotIndex);

    void RemoveFieldPlayer(FieldPlayerVO fieldPlayer);

    LineupVO? RevertChanges();

    void CommitChanges();

    /// <summary>None when the lineup equals its base.</summary>
    LineupChanges? GetPendingChanges();

    /// <summary>Everything that has changed since kick-off.</summary>
    LineupChanges? GetDiffFromSnapshot();
}
