/*
 * Talks to the server about leaderboards. A board is requested, filled up by NpcEntryFactory,
 * converted to rows and wrapped; the player's own entry goes through the same factory, so that its
 * rank allows for the made-up rows. Loading the own row also subscribes to its updates, and
 * OnEventReceived then writes each pushed entry to the model and the club and signals that the
 * board is out of date.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Leaderboard;
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.service.impl;

/// <summary>Loads boards and the player's own row, and follows that row once it has been asked for.</summary>
public sealed class LeaderBoardService : VellService, ILeaderBoardService, IEventReceived<TableEntryUpdateEvent>
{
    /// <summary>
    /// Limits the real entries asked for; made-up rows come on top, so a board can hold more.
    /// </summary>
    private const int BoardSize = 100;

    private NpcEntryFactory _npcEntryFactory = null!;

    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IChannelEventPublisherProvider EventPublisherProvider { get; set; } = null!;
    [Inject] public MyLeaderBoardEntryUpdatedSignal MyLeaderBoardEntryUpdatedSignal { get; set; } = null!;
    [Inject] public ILeaderBoardModel LeaderBoardModel { get; set; } = null!;
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Runs after injection, as it needs InjectionBinder, and before any load, as loads use the
    /// factory.
    /// </summary>
    [PostConstruct]
    public void Init() => _npcEntryFactory = InjectionBinder.Create<NpcEntryFactory>();

    public IPromise<LeaderBoardVO> LoadLeaderBoard(LeaderboardTypes lbType)
    {
        var request = new GetLeaderboardRequest { LeaderboardName = lbType.ToString(), Limit = BoardSize };
        // The filling comes before the conversion because it compares and ranks server entries.
        // Entries without a payload are dropped by ignoreNulls. The own row is searched for by
        // club id and stays null when the player is not among the rows.
        return SendRequest(
            ModuleType.Leaderboard, ClientRequestType.GetLeaderboard, request, GetLeaderboardResult.Parser, RequestOrigin.System)
            .Then(result => FillUp([.. result.Leaderboard?.Entries ?? []]))
            .Then(rows => ConversionService.Convert<LeaderboardEntry, LeaderBoardEntryVO>(rows, ignoreNulls: true))
            .Then(entries => new LeaderBoardVO
            {
                boardType = lbType,
                entries = entries,
                myBoardEntry = entries.Find(entry => entry.clubId == PlayerModel.MyPlayer.id),
            });
    }

    public IPromise<LeaderBoardVO> LoadSocialLeaderBoard(string shortCode, LeaderboardTypes lbType, List<string> friendIds) =>
        throw new NotSupportedException("The server has no board of friends.");

    public IPromise<LeaderBoardEntryVO?> LoadMyLeaderboardEntry(LeaderboardTypes lbType)
    {
        var channel = EventPublisherProvider.GetChannelEventPublisher($"acc.{PlayerModel.MyPlayer.id}");
        // Removing the listener first keeps it registered once, however often the own row is
        // loaded; otherwise one update would be handled several times.
        channel.RemoveListener(this, ModuleType.Leaderboard, (int)Event.TableEntryUpdated);
        channel.AddListener(this, ModuleType.Leaderboard, (int)Event.TableEntryUpdated, TableEntryUpdateEvent.Parser);

        // Asks by account id, so the own row is found even when it lies below the top that
        // LoadLeaderBoard gets.
        var request =
            new GetEntriesRequest { LeaderboardName = lbType.ToString(), AccountIds = { PlayerModel.MyPlayer.id.ToString() } };
        // No entry in the answer means that the player is not ranked, and ConvertMyEntry turns
        // that into null.
        return SendRequest(
            ModuleType.Leaderboard, ClientRequestType.GetEntries, request, GetEntriesResult.Parser, RequestOrigin.User)
            .Then(result => ConvertMyEntry(result.Entries.FirstOrDefault()));
    }

    public IPromise<LeaderboardConstants> LoadConstants() => _npcEntryFactory.LoadConstants();

    public void OnEventReceived(TableEntryUpdateEvent e) =>
        ConvertMyEntry(e.Entry).Done(entry =>
        {
            // Set before the signals go out, and also when the entry is null, which clears the
            // earlier row.
            LeaderBoardModel.MyLeaderBoardEntry = entry;

            // The club carries the place that the ranking's tab shows, which would otherwise lag behind the own row.
            if (entry is not null && ClubModel.MyClub is { } club)
            {
                LeaderBoardUtil.SetMyRanks(club, entry);
                ClubUpdatedSignal.Dispatch(club);
            }

            // True makes LeaderBoardMediator load the board again, without the own row, since that
            // has just been stored.
            MyLeaderBoardEntryUpdatedSignal.Dispatch(entry, true);
        });

    /// <summary>
    /// Made-up rows are an extra: if the constants cannot be loaded, the error is logged and the
    /// board shows the real rows alone.
    /// </summary>
    private IPromise<List<LeaderboardEntry>> FillUp(List<LeaderboardEntry> rows) =>
        _npcEntryFactory.Process(rows).Recover(error =>
        {
            Log.Exception(error);
            return rows;
        });

    /// <summary>
    /// The rank is shifted on the server entry before the conversion, while it still counts from 0.
    /// With rank 4 and three better made-up rows it becomes 7, and the row shows 8.
    /// </summary>
    private IPromise<LeaderBoardEntryVO?> ConvertMyEntry(LeaderboardEntry? entry) =>
        entry is null
            ? Promise.Resolved<LeaderBoardEntryVO?>(null)
            : _npcEntryFactory.ProcessMyEntry(entry)
                .Then(ranked => ConversionService.Convert<LeaderboardEntry, LeaderBoardEntryVO?>(ranked));
}
