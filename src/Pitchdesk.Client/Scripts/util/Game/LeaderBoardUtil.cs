using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;

namespace com.brambleworks.pitchdesk.util;

public static class LeaderBoardUtil
{
    /// <summary>Fills an entry, or a new one, with what a club knows of itself.</summary>
    public static LeaderBoardEntryVO? FillWithClubData(LeaderBoardEntryVO? leaderBoardEntry, ClubVO? club)
    {
        if (club is null)
        {
            return leaderBoardEntry;
        }

        var entry = leaderBoardEntry ?? new LeaderBoardEntryVO();
        (entry.clubId, entry.clubLogo, entry.clubName, entry.logoTint) = (club.id, club.logoName, club.name, club.logoTintData?.Clone());
        entry.userName = club.player?.displayName ?? entry.userName;
        return entry;
    }

    /// <summary>Writes the player's place and points on the local board into the own club.</summary>
    public static void SetMyRanks(ClubVO club, LeaderBoardEntryVO entry)
    {
        club.currentLeaderBoardRanks.location = entry.rank ?? 0;
        club.averageLeagueRankPoints = entry.score;
    }
}
