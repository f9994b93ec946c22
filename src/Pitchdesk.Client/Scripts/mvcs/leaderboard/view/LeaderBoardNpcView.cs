/*
 * Offers one computer-run club as an opponent, with a button that starts a match against it. Show
 * stores the entry, switches the five parts on or off and fills them, the crest by way of one
 * ClubVO that is rewritten for each entry. The button's handler, added once in OnCreate, reads
 * Entry at the moment of the click, so startMatchSignal carries the entry shown last.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>A computer club of the board to play against, with its crest, points and the strength of its best eleven.</summary>
public sealed class LeaderBoardNpcView : View
{
    private readonly ClubVO _mockClub = new() { id = new ObjectId(null), isNpc = true };

    public required ClubLogoRenderer logo { get; init; }

    public required Label clubName { get; init; }

    public required Label rankingPoints { get; init; }

    public required Label top11 { get; init; }

    public required Button startButton { get; init; }

    public Signal<LeaderBoardEntryVO> startMatchSignal { get; } = new();

    public LeaderBoardEntryVO? Entry { get; private set; }

    public void Show(LeaderBoardEntryVO? entry)
    {
        Entry = entry;
        foreach (var part in new[] { clubName.SceneObject, logo.SceneObject, startButton.SceneObject, rankingPoints.SceneObject, top11.SceneObject })
        {
            part.SetActive(entry is not null);
        }

        // The parts are hidden by now, so their old texts and crest can stay until the next entry
        // overwrites them.
        if (entry is null)
        {
            return;
        }

        (_mockClub.id, _mockClub.name, _mockClub.logoName, _mockClub.updateTimeStamp) =
            (entry.clubId ?? new ObjectId(null), entry.clubName, entry.clubLogo, GameTimer.Now);
        // The renderer gets the same club object each time, so its fields are filled, with a new
        // time stamp, before this assignment.
        logo.Data = _mockClub;
        clubName.Text = entry.clubName;
        rankingPoints.Text = entry.score.ToString(CultureInfo.CurrentCulture);
        top11.Text = LineupUtil.FormatLineupStrength(entry.bestElevenFieldPlayers);
    }

    protected override void OnCreate() => startButton.OnClick.Add(() =>
    {
        if (Entry is not null)
        {
            startMatchSignal.Dispatch(Entry);
        }
    });
}
