/*
 * Makes up leaderboard entries so that a thin board looks populated. Both entry points first wait
 * for the constants, which the server pushes and which say how many entries each score band needs.
 * Process merges the made-up entries into a board, while ProcessMyEntry only corrects the rank of
 * a single entry. Both use the one set kept in _npcs, so the two ranks rest on the same rivals.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Leaderboard;
using Generated.Tallis.Types;
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.service.impl;

/// <summary>Fills thin boards with made-up rows. They are drawn once, from a fixed seed, so they stay the same.</summary>
public sealed class NpcEntryFactory : VellService, IMessageUpdated<LeaderboardConstants>
{
    private const int Seed = 123;

    private readonly PushedModelLoad<LeaderboardConstants?> _config = new("Leaderboard constants", isOptional: true);
    /// <summary>
    /// Null until first needed. The set is then kept, even when new constants arrive.
    /// </summary>
    private List<LeaderboardEntry>? _npcs;

    [Inject] public IModelUpdatePublisherProvider ModelUpdatePublisherProvider { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    /// <summary>
    /// Constants that are absent reject the promise, so the code that follows can rely on a config.
    /// </summary>
    public IPromise<LeaderboardConstants> LoadConstants() =>
        _config.Load(Subscribe).Then(config => config ?? throw new InvalidOperationException("not found"));

    /// <summary>
    /// Rows are added only if some real row scores less than a made-up one could. An empty board,
    /// or one whose rows all reach that score, comes back unchanged.
    /// </summary>
    public IPromise<List<LeaderboardEntry>> Process(List<LeaderboardEntry> rows) =>
        LoadConstants()
            .Then(config => rows.Exists(row => row.TotalScore < BestNpcScore(config)) ? Merge(rows, GetNpcs(config, rows)) : rows);

    /// <summary>Moves the player's row down by the made-up rows that score more.</summary>
    public IPromise<LeaderboardEntry> ProcessMyEntry(LeaderboardEntry entry) =>
        LoadConstants().Then(config =>
        {
            if (entry.TotalScore < BestNpcScore(config))
            {
                // Only strictly better rows count, which matches Merge, where a real row wins a
                // tie.
                entry.Rank += GetNpcs(config, []).Count(npc => npc.TotalScore > entry.TotalScore);
            }

            return entry;
        });

    public void OnMessageUpdated(LeaderboardConstants model) => _config.Latest = model;

    public void OnMessageRevoked()
    {
        Log.Error("Leaderboard config got revoked");
        _config.Latest = null;
    }

    private static int HistorySize(LeaderboardConstants config) => config.ScoreConfig?.ScoreHistorySize ?? 0;

    /// <summary>
    /// The highest total that a made-up row could reach: the best season in any band, times the
    /// current season plus the past ones. With maxima of 300 and 500 and a history of 2 that is 500
    /// * 3 = 1500. The appended 0 keeps Max from throwing when there are no bands, and 1L makes the
    /// product a long.
    /// </summary>
    private static long BestNpcScore(LeaderboardConstants config) =>
        config.NpcRanges.Select(band => band.ScorePerSeason.Max).Append(0).Max() * (HistorySize(config) + 1L);

    private static List<LeaderboardEntry> Merge(List<LeaderboardEntry> rows, List<LeaderboardEntry> npcs)
    {
        // The sort is stable and real rows come first, so they stay ahead of made-up rows with the
        // same score.
        var board = rows.Concat(npcs).OrderByDescending(entry => entry.TotalScore).ToList();
        foreach (var (rank, entry) in board.Index())
        {
            // Ranks count from 0 here; LeaderBoardConverter adds the 1.
            entry.Rank = rank;
        }

        return board;
    }

    /// <summary>
    /// Random.Next excludes the upper bound, so 10 to 20 gives 10 to 19, and equal bounds give that
    /// value. Min and Max put swapped bounds in order, on which Next would throw.
    /// </summary>
    private static int Draw(Int32Range range, Random random) =>
        random.Next(Math.Min(range.Min, range.Max), Math.Max(range.Min, range.Max));

    private IPromise Subscribe() =>
        ModelUpdatePublisherProvider.GetModelPublisher(
            ModuleType.Leaderboard, (int)ModelType.Constants, LeaderboardConstants.Parser)
            .WithListener(this)
            .Ready();

    /// <summary>
    /// The rows matter only in the call that creates the set; ProcessMyEntry passes none, so each
    /// band is then filled completely.
    /// </summary>
    private List<LeaderboardEntry> GetNpcs(LeaderboardConstants config, List<LeaderboardEntry> rows) =>
        _npcs ??= Generate(config, rows);

    private List<LeaderboardEntry> Generate(LeaderboardConstants config, List<LeaderboardEntry> rows)
    {
        // The same seed gives the same rows only while the draws keep their number and order. An
        // added or moved draw in CreateEntry changes the values that follow it.
        var random = new Random(Seed);
        var historySize = HistorySize(config);
        var npcs = new List<LeaderboardEntry>();
        foreach (var band in config.NpcRanges)
        {
            // Bands are given per season, so the total is averaged first: 900 with a history of 2
            // counts as 300.
            var realRows = rows.Count(row => band.ScorePerSeason.Contains((int)(row.TotalScore / (historySize + 1))));
            // Real rows take up places in the band. With 10 required and 4 real ones, 6 are made;
            // with 10 or more real ones, none.
            for (var i = realRows; i < band.RequiredEntryCount; i++)
            {
                npcs.Add(CreateEntry(band, historySize, random));
            }
        }

        return npcs;
    }

    private LeaderboardEntry CreateEntry(NpcLeaderBoardRangeConfig band, int historySize, Random random)
    {
        var entry = new LeaderboardEntry
        {
            Payload = new Payload
            {
                ClubName = RandomNameProvider.GetRandomClubName(PlayerModel.MyPlayer.location.country, random),
                AvgTopPlayers = double.Lerp(band.Top11Range.Min, band.Top11Range.Max, random.NextDouble()),
                ClubValue = Draw(band.ValueRange, random),
            },
            CurrentScore = Draw(band.ScorePerSeason, random),
            AccountId = ObjectId.FromRng(random),
            IsNpc = true,
        };
        // One draw for each past season, from the same band as the current score, which keeps the
        // total within BestNpcScore.
        entry.Payload.ScoreHistory.AddRange(Enumerable.Range(0, historySize).Select(_ => Draw(band.ScorePerSeason, random)));
        if (band.TrophyRange is { } trophies)
        {
            entry.Payload.Trophies[Constants.TrophyId] = Draw(trophies, random);
        }

        return entry;
    }
}
