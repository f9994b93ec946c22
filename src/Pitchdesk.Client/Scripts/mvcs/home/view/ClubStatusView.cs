/*
 * Renders the club's crest, name and level, and a line of league facts. The club and the table
 * arrive separately and in either order, so each setter stores its part and calls
 * UpdateLeagueData, which writes the line only when both are there and the table has a row for the
 * club. OnLocalize rebuilds the line from the stored parts.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The club's crest and name, over a line with its league, its rank and the match day.</summary>
public sealed class ClubStatusView : View, ILocalizable
{
    private ClubVO? _club;
    private List<LeagueStatisticsVO>? _stats;

    public required Label ClubName { get; init; }

    public required ClubLogoRenderer ClubLogo { get; init; }

    public required ClubLevelRenderer ClubLevel { get; init; }

    public required Label leagueInfo { get; init; }

    public void SetClub(ClubVO club)
    {
        _club = club;
        ClubRenderUtil.SetNameAndLogo(club, ClubName, ClubLogo);
        ClubLevel.Data = club.rankingValues;
        UpdateLeagueData();
    }

    public void SetLeagueStatistics(List<LeagueStatisticsVO>? stats)
    {
        _stats = stats;
        UpdateLeagueData();
    }

    public void OnLocalize() => UpdateLeagueData();

    private void UpdateLeagueData()
    {
        // Set before the early return, so that an empty or missing table hides the line even when
        // there is no club yet.
        leagueInfo.SceneObject.SetActive(_stats is { Count: > 0 });
        if (_club is null || _stats.GetStatisticsByClub(_club) is not { } row)
        {
            return;
        }

        // Matches played, capped at the rounds of a league where each pair meets twice: 18 clubs
        // give 2 * 18 - 2 = 34.
        var matchDay = Math.Min(row.wins + row.loses + row.draws, (2 * row.league.clubs.Count) - 2);
        // Before the first match every club shares the top of the table, which is no place worth naming.
        (string Key, int Number)[] facts = [("level", _club.leagueStep), ("rank", matchDay > 0 ? row.rank : 0), ("matchday", matchDay)];
        // A fact with the number zero is left out together with its separator.
        var line = string.Join(" | ", facts
            .Where(fact => fact.Number > 0)
            .Select(fact => VellLocalization.Format($"property_league_{fact.Key}_template", Ordinals.Of(fact.Number))));
        leagueInfo.Text = leagueInfo.GetComponent<IStringReplacer>()?.Replace(line) ?? line;
    }
}
