using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.api;

/// <summary>The match on show, and its state at any location, which is rebuilt by replaying the timeline's events.</summary>
public interface ILiveMatchModel
{
    MatchSnapshotVO? Snapshot { get; set; }

    /// <summary>None before kick-off. Setting it keeps the replayed state.</summary>
    Calculation? Calculation { get; set; }

    /// <summary>Loaded before the snapshot, so whoever has one may rely on these.</summary>
    LiveMatchConstants Constants { get; set; }

    /// <summary>The location that was replayed to last.</summary>
    StateLocationVO? CurrentLocation { get; }

    /// <summary>Later locations advance the same object; an earlier one costs a replay from the start.</summary>
    MatchStateVO GetStateAtStateLocation(StateLocationVO location);

    /// <summary>Plays a card ahead of the server's answer and returns how to take it back.</summary>
    Action ApplyCard(Side side, int idx, StateLocationVO loc);

    void InvalidateStateCache();

    /// <summary>Unknown without a club or a snapshot.</summary>
    Side GetSideByClub(ClubVO? club);
}
