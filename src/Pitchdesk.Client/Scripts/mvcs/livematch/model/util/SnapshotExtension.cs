/*
 * Picks one of a snapshot's two sides, or a player from either, by club id, Side or player id.
 * Lookups that must succeed throw ArgumentException when nothing matches, while FindFieldPlayer
 * returns null. The opponent methods first resolve the given side through the matching lookup and
 * then take the other one, so they fail on the same input.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.util;

/// <summary>Finds sides, clubs and players in a match snapshot. Clubs are matched by their ids.</summary>
public static class SnapshotExtension
{
    /// <summary>
    /// Null gets its own exception, because reading its id would otherwise fail with a
    /// NullReferenceException.
    /// </summary>
    public static MatchSnapshotClubVO GetSnapshotByClub(this MatchSnapshotVO snapshot, ClubVO? club) =>
        club is null ? throw new ArgumentException("invalid null club given")
        : snapshot.clubHome.club.id == club.id ? snapshot.clubHome
        : snapshot.clubGuest.club.id == club.id ? snapshot.clubGuest
        : throw new ArgumentException($"club {club.id} does not participate in the snapshot");

    public static MatchSnapshotClubVO GetOpponentByClub(this MatchSnapshotVO snapshot, ClubVO? club) =>
        snapshot.OpponentOf(snapshot.GetSnapshotByClub(club));

    public static Side GetSideByClub(this MatchSnapshotVO snapshot, ClubVO club) =>
        snapshot.clubHome.club.id == club.id ? Side.Home
        : snapshot.clubGuest.club.id == club.id ? Side.Guest
        : throw new ArgumentException($"{club.name} is neither home or guest");

    public static MatchSnapshotClubVO GetSnapshotBySide(this MatchSnapshotVO snapshot, Side side) => side switch
    {
        Side.Home => snapshot.clubHome,
        Side.Guest => snapshot.clubGuest,
        _ => throw new ArgumentException($"{side} is neither home or guest"),
    };

    public static MatchSnapshotClubVO GetOpponentSnapshotBySide(this MatchSnapshotVO snapshot, Side side) =>
        snapshot.OpponentOf(snapshot.GetSnapshotBySide(side));

    public static FieldPlayerVO GetFieldPlayerById(this MatchSnapshotVO snapshot, string fpId) =>
        snapshot.FindFieldPlayer(fpId)
            ?? throw new ArgumentException($"field player with id {fpId} is not contained in the snapshot");

    /// <summary>
    /// Keeps the order and any duplicates of the ids; a single unknown id makes the whole call
    /// throw.
    /// </summary>
    public static List<FieldPlayerVO> GetFieldPlayersByIds(this MatchSnapshotVO snapshot, IEnumerable<string> fpIds) =>
        [.. fpIds.Select(snapshot.GetFieldPlayerById)];

    /// <summary>
    /// Home players are searched first, so they win if an id occurs on both sides.
    /// </summary>
    public static FieldPlayerVO? FindFieldPlayer(this MatchSnapshotVO snapshot, string fpId) =>
        snapshot.clubHome.fieldPlayers.Concat(snapshot.clubGuest.fieldPlayers).FirstOrDefault(player => player.id.oid == fpId);

    /// <summary>
    /// Compares references, so club must be an instance taken from this same snapshot; any other
    /// object, even one with the home club's id, would give the home side.
    /// </summary>
    private static MatchSnapshotClubVO OpponentOf(this MatchSnapshotVO snapshot, MatchSnapshotClubVO club) =>
        club == snapshot.clubHome ? snapshot.clubGuest : snapshot.clubHome;
}
