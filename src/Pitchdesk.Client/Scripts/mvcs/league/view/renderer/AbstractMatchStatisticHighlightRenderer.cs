/*
 * Switches a table row's highlight objects on or off whenever its data is set. The base class asks
 * ZoneOf for the row's zone, lights at most one of the two zone marks and decides the own club's
 * mark separately. The league version takes zones from the injected configuration and the own club
 * from the table above it, while the cup version works from fixed numbers.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>Marks a row that is in the promotion or the relegation zone, and the own club's.</summary>
public abstract class AbstractMatchStatisticHighlightRenderer<T> : Component, IRenderer<T>
    where T : AbstractMatchStatisticsVO
{
    public SceneObject? promotionHighLight { get; init; }

    public SceneObject? relegationHighLight { get; init; }

    public SceneObject? myClubHighLight { get; init; }

    public T? Data
    {
        get;
        set
        {
            field = value;
            // ZoneOf is not called for a null row, so implementations may rely on having one; all
            // marks then go off.
            var zone = value is null ? TableZone.None : ZoneOf(value);
            // Both zone marks are set each time, so a row given new data loses its old mark.
            promotionHighLight?.SetActive(zone == TableZone.Promotion);
            relegationHighLight?.SetActive(zone == TableZone.Relegation);
            myClubHighLight?.SetActive(value is not null && value.club == myClub);
        }
    }

    protected virtual ClubVO? myClub => null;

    protected abstract TableZone ZoneOf(T row);
}

public sealed class LeagueStatisticHighlightRenderer : AbstractMatchStatisticHighlightRenderer<LeagueStatisticsVO>, IInjectableListElement
{
    [Inject] public LeagueConfiguration LeagueConfiguration { get; set; } = null!;

    /// <summary>
    /// Looked up at each use, so it follows the table's present value; null when the row is not
    /// under a LeagueTableView.
    /// </summary>
    protected override ClubVO? myClub => GetComponentInParent<LeagueTableView>()?.MyClub;

    protected override TableZone ZoneOf(LeagueStatisticsVO row) => LeagueConfiguration.ZoneOf(row);
}

/// <summary>Two of a cup group's four clubs go through.</summary>
public sealed class TournamentStatisticHighlightRenderer : AbstractMatchStatisticHighlightRenderer<TournamentStatisticsVO>
{
    protected override TableZone ZoneOf(TournamentStatisticsVO row) => TableZones.Of(row.placeOnceStarted, promotions: 2, relegations: 0, totalClubs: 4);
}
