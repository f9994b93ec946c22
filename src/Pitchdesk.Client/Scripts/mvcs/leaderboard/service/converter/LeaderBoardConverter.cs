/*
 * Maps a leaderboard entry from the server's model to the row that the client shows, for single
 * entries as well as whole boards.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Leaderboard;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.service.converter;

/// <summary>Turns a real or made-up entry into a row; one without a payload gives none.</summary>
public sealed class LeaderBoardConverter : IConverter<LeaderboardEntry, LeaderBoardEntryVO?>
{
    /// <summary>
    /// The server counts ranks from 0 and rows from 1, so rank 0 becomes 1. A made-up entry keeps
    /// its clubId but gets no userId, so it is not taken for the player's row. A club without the
    /// trophy gets a count of 0.
    /// </summary>
    public LeaderBoardEntryVO? Convert(LeaderboardEntry? model) => model?.Payload is not { } payload ? null : new()
    {
        rank = model.Rank + 1L,
        userId = model.IsNpc ? null : model.AccountId,
        clubId = model.AccountId,
        clubName = payload.ClubName,
        clubLogo = payload.ClubLogo,
        currentScore = model.CurrentScore,
        isEarlyBird = payload.EarlyBird,
        scoreHistory = [.. payload.ScoreHistory],
        bestElevenFieldPlayers = (float)payload.AvgTopPlayers,
        clubValue = (long)payload.ClubValue,
        logoTint = payload.LogoTint is { } tint ? new LogoTintData(tint) : null,
        trophyCount = payload.Trophies.GetValueOrDefault(Constants.TrophyId),
    };
}
