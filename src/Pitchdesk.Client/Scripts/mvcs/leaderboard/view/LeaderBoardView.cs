/*
 * Requests and shows the rows of one board. Being enabled, or notified while active, leads to
 * Appear, which shows the list and dispatches dataRequiredSignal at the end of the frame. Rows
 * come in through SetRows, which keeps them in _data and passes them on to the list's Data;
 * UpdateClub changes the kept rows and sends them the same way again.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>The rows of one board. It asks for them each time it appears, once its frame has been drawn.</summary>
public sealed class LeaderBoardView : ListView<LeaderBoardEntryVO>, INotifyOnCenterListener
{
    private List<LeaderBoardEntryVO>? _data;

    public Signal dataRequiredSignal { get; } = new();

    /// <summary>A list that is not shown at first waits until its page comes to the centre.</summary>
    public bool preload { get; init; } = true;

    public PlayerVO? myPlayer { get; set; }

    public IReadOnlyList<LeaderBoardEntryVO> Rows => _data ?? [];

    public void SetRows(List<LeaderBoardEntryVO> rows)
    {
        _data = rows;
        // An active board takes the rows at the end of the frame, an inactive one at once. Rows
        // returns the new list in both cases from here on.
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(HandOver(rows));
        }
        else
        {
            Data = rows;
        }
    }

    /// <summary>Puts the club's own view of itself into its rows.</summary>
    public void UpdateClub(ClubVO? club)
    {
        if (club?.player is not { } owner || _data is null)
        {
            return;
        }

        // A row without a user id never matches, even when the owner has no id either and both
        // sides would be null.
        foreach (var row in _data.Where(row => row.userId is { Length: > 0 } && row.userId == owner.id?.oid))
        {
            LeaderBoardUtil.FillWithClubData(row, club);
        }

        SetRows(_data);
    }

    public void OnNotify()
    {
        if (SceneObject.ActiveInHierarchy)
        {
            Appear();
        }
    }

    public void OnLeft()
    {
        // A request or a hand-over still waiting for the end of the frame is dropped here.
        StopAllRoutines();
        list.SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (!preload)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnEnable() => Appear();

    private void Appear()
    {
        list.SceneObject.SetActive(true);
        StartRoutine(AskForRows());
    }

    private IEnumerator AskForRows()
    {
        yield return Wait.EndOfFrame;
        dataRequiredSignal.Dispatch();
        SceneObject.Parent?.Broadcast<Widget>(widget => widget.UpdateAnchors());
    }

    private IEnumerator HandOver(List<LeaderBoardEntryVO> rows)
    {
        yield return Wait.EndOfFrame;
        Data = rows;
    }
}
