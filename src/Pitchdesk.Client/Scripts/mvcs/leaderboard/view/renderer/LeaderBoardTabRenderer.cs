/*
 * Writes the club's rank and points on one board into the labels of that board's tab. A new club
 * is drawn at once only while the component is active and enabled; otherwise it is stored, and
 * OnEnable draws it. Each drawing starts by clearing the labels and sprites.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view.renderer;

/// <summary>The club's place and points on one board, on that board's tab.</summary>
public sealed class LeaderBoardTabRenderer : Component, IRenderer<ClubVO>
{
    public LeaderboardTypes boardType { get; init; }

    public required Label currentRankLabel { get; init; }

    public required Label rankChangeLabel { get; init; }

    public required Label scoreLabel { get; init; }

    public SceneObject? rankUpSprite { get; init; }

    public SceneObject? rankDownSprite { get; init; }

    public ClubVO? Data
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
            {
                Render();
            }
        }
    }

    protected override void OnEnable() => Render();

    private void Render()
    {
        (rankChangeLabel.Text, currentRankLabel.Text, scoreLabel.Text) = ("", "", "");
        rankUpSprite?.SetActive(false);
        rankDownSprite?.SetActive(false);
        // No club, or one without ranks, leaves the tab blank instead of showing the figures of
        // the club before.
        if (Data?.currentLeaderBoardRanks is not { } ranks)
        {
            return;
        }

        if (boardType == LeaderboardTypes.global)
        {
            (currentRankLabel.Text, scoreLabel.Text) = ("-", "0");
            return;
        }

        // Whatever is neither global nor country takes the location rank.
        var rank = boardType == LeaderboardTypes.country ? ranks.country : ranks.location;
        // Rank 0 stands for no place: 0 reads as a dash, 37 as 37.
        currentRankLabel.Text = rank == 0 ? "-" : rank.ToString(CultureInfo.CurrentCulture);

        // The club holds the score in tenths, as the rows do.
        scoreLabel.Text = LeaderBoardEntryRenderer.FormatScore(Data.averageLeagueRankPoints);
    }
}
