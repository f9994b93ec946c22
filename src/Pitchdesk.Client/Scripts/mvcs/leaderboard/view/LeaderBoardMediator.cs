/*
 * Connects the ranking list with the model and the loading signal. When the view asks for data,
 * GetBoardByType starts a load if one is due and returns what the model holds now, which
 * SetLeaderBoard shows. The loaded board follows through LeaderBoardUpdatedSignal and replaces
 * those rows. Club and player updates go to the view directly.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>
/// Feeds the list its board. The first request of a screen loads the board with the player's own row; later ones show
/// what the model holds, until the server pushes a new own row and the board is loaded again.
/// </summary>
public sealed class LeaderBoardMediator : Mediator<LeaderBoardView>
{
    public const int MaxRows = 100;

    /// <summary>
    /// Set by the first request and not reset here. Until then boards are not shown, and afterwards
    /// only a forced request loads again.
    /// </summary>
    private bool _dataRequired;
    private LeaderBoardTypeSelector _typeSelector = null!;

    [Inject] public ILeaderBoardModel LeaderBoardModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public LeaderBoardUpdatedSignal LeaderBoardUpdatedSignal { get; set; } = null!;
    [Inject] public LoadLeaderBoardSignal LoadLeaderBoardSignal { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal PlayerUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public MyLeaderBoardEntryUpdatedSignal MyLeaderBoardEntryUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Read from the selector each time, so it follows the player's choice.
    /// </summary>
    private LeaderboardTypes Kind => _typeSelector.boardType;

    public LeaderBoardVO GetBoardByType(LeaderboardTypes kind, bool forceReload, bool reloadPlayer)
    {
        if (forceReload || !_dataRequired)
        {
            // Set before the dispatch: should the load finish within it, SetLeaderBoard would
            // otherwise ignore the new board.
            _dataRequired = true;
            LoadLeaderBoardSignal.Dispatch(kind, reloadPlayer);
        }

        // Does not wait for the load, so this can be the previous board or, before the first load,
        // an empty one.
        return LeaderBoardModel.GetLeaderBoardByType(kind);
    }

    public void SetLeaderBoard(LeaderBoardVO? board)
    {
        if (!_dataRequired)
        {
            return;
        }

        var me = PlayerModel.MyPlayer?.id;
        List<LeaderBoardEntryVO> rows = [];
        foreach (var row in board?.entries ?? [])
        {
            // Made-up rows have no user id and are passed over. The player's own row is completed
            // from the local club.
            if (me is not null && row.userId is { Length: > 0 } && row.userId == me.oid)
            {
                LeaderBoardUtil.FillWithClubData(row, ClubModel.MyClub);
            }

            rows.Add(row);
            // A board can exceed the limit, as made-up rows are added to the real ones: of 100
            // real and 20 made-up rows the best 100 are shown.
            if (rows.Count == MaxRows)
            {
                break;
            }
        }

        View.SetRows(rows);
    }

    /// <summary>
    /// Without forceReload, and once data has been requested, a kind that was not loaded shows as
    /// an empty list.
    /// </summary>
    public void OnBoardTypeSelected(LeaderboardTypes kind, bool forceReload) => SetLeaderBoard(GetBoardByType(kind, forceReload, true));

    protected override void OnRegister()
    {
        // Comes before the listeners, since their handlers read Kind.
        _typeSelector = View.GetComponent<LeaderBoardTypeSelector>()!;
        View.myPlayer = PlayerModel.MyPlayer;
        Listen(LeaderBoardUpdatedSignal, OnLeaderBoardUpdated);
        Listen(PlayerUpdatedSignal, OnPlayerUpdated);
        Listen(ClubUpdatedSignal, OnClubUpdated);
        Listen(View.dataRequiredSignal, OnDataRequired);
        Listen(MyLeaderBoardEntryUpdatedSignal, OnMyEntryUpdated);
    }

    private void OnDataRequired() => SetLeaderBoard(GetBoardByType(Kind, false, true));

    /// <summary>A pushed own row means the board has changed; its own row has just come, so only the board loads.</summary>
    private void OnMyEntryUpdated(LeaderBoardEntryVO? row, bool reloadPlayer)
    {
        if (reloadPlayer)
        {
            // Leaving out the own row also keeps this from repeating, as the command then sends no
            // MyLeaderBoardEntryUpdatedSignal.
            SetLeaderBoard(GetBoardByType(Kind, true, false));
        }
    }

    private void OnLeaderBoardUpdated(LeaderBoardVO? board)
    {
        // A board of another kind stays in the model and leaves the list as it is.
        if (board is not null && board.boardType == Kind)
        {
            SetLeaderBoard(board);
        }
    }

    private void OnPlayerUpdated(PlayerVO player)
    {
        // The signal can carry other players, whose updates must not replace the own one.
        if (player == PlayerModel.MyPlayer)
        {
            View.myPlayer = player;
        }
    }

    private void OnClubUpdated(ClubVO club) => View.UpdateClub(club);
}
