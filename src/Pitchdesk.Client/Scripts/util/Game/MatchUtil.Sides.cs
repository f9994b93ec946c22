/*
 * Matches a club by its id against the two sides of a snapshot. SideOf asks IsSideOf about the
 * guest first and then about home, and throws when neither side has the club.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.util;

// On which side of a snapshot a club plays.
public static partial class MatchUtil
{
    /// <summary>
    /// A side other than Home or Guest throws before the snapshot is read.
    /// </summary>
    public static bool IsSideOf(Side side, MatchSnapshotVO snapshot, ClubVO club) =>
        side is Side.Home or Side.Guest
            ? snapshot.GetSnapshotBySide(side).club.id == club.id
            : throw new ArgumentException($"side {side} is invalid");

    public static Side SideOf(MatchSnapshotVO snapshot, ClubVO club) =>
        IsSideOf(Side.Guest, snapshot, club) ? Side.Guest
        : IsSideOf(Side.Home, snapshot, club) ? Side.Home
        : throw new ArgumentException("club does not participate");
}
