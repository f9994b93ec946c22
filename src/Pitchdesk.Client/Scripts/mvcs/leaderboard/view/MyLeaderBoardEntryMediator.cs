/*
 * Supplies the player's own ranking row from the board model and the club model. On registering,
 * the view gets the club and then the model's entry, through the same handler that later updates
 * use. From then on entry updates replace the row, and updates of the player's own club refresh
 * the club data in it.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>Shows the player's row as the server last sent it, and the club as it stands until the first one comes.</summary>
public sealed class MyLeaderBoardEntryMediator : Mediator<MyLeaderBoardEntryView>
{
    [Inject] public ILeaderBoardModel LeaderBoardModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public MyLeaderBoardEntryUpdatedSignal MyLeaderBoardEntryUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.SetClub(ClubModel.MyClub);
        OnEntryUpdated(LeaderBoardModel.MyLeaderBoardEntry, false);
        Listen(MyLeaderBoardEntryUpdatedSignal, OnEntryUpdated);
        Listen(ClubUpdatedSignal, OnClubUpdated);
    }

    private void OnEntryUpdated(LeaderBoardEntryVO? entry, bool _)
    {
        // A null entry changes the row only while the one on view has no rank. A row with rank 12
        // stays, and so does any row while there is no club.
        if (entry is not null)
        {
            View.SetEntry(IsMine(entry.userId) ? LeaderBoardUtil.FillWithClubData(entry, ClubModel.MyClub)! : entry);
        }
        else if (View.Entry?.rank is null && ClubModel.MyClub is { } club)
        {
            // Until the server has ranked the club, its row is made from what the club knows of itself.
            View.SetEntry(Placeholder(club));
        }
    }

    private void OnClubUpdated(ClubVO club)
    {
        // The club is matched by its owner's id, so one without a player is ignored.
        if (club.player is { } owner && IsMine(owner.id?.oid))
        {
            View.SetClub(club);
        }
    }

    /// <summary>
    /// An empty or missing id belongs to nobody, so two missing ids do not count as a match.
    /// </summary>
    private bool IsMine(string? id) => id is { Length: > 0 } && id == PlayerModel.MyPlayer?.id?.oid;

    /// <summary>
    /// No rank is set, so a later null update can build the row again from the club as it then is.
    /// Missing ranking values give a strength of 0.
    /// </summary>
    private static LeaderBoardEntryVO Placeholder(ClubVO club) => new()
    {
        clubId = club.id,
        clubLogo = club.logoName,
        clubName = club.name,
        bestElevenFieldPlayers = club.rankingValues?.fieldPlayers ?? 0,
        userName = club.player?.displayName,
        userId = club.player?.id?.oid,
        logoTint = club.logoTintData,
    };
}
