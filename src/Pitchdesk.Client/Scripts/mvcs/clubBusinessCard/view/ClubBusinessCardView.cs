/*
 * Fills the labels of a club's card from the club itself and from its row in the current league's
 * table. The mediator waits for ClubSetSignal, looks up the row and calls Show on the view, which
 * copes with a missing row.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;

/// <summary>What there is to know about another club.</summary>
public sealed class ClubBusinessCardView : View
{
    public required ClubLogoRenderer Crest { get; init; }

    public required Label Name { get; init; }

    public required ClubLevelRenderer Level { get; init; }

    public required Label Division { get; init; }

    public required Label Rank { get; init; }

    public required Label Record { get; init; }

    public required Label Goals { get; init; }

    /// <summary>
    /// Without a row, rank, record and goals each show a dash. With 5 wins, 2 draws and 1 loss the
    /// record reads "5 - 2 - 1"; a placeOnceStarted of 0 still gives a dash for the rank, while the
    /// other two show their numbers.
    /// </summary>
    public void Show(ClubVO club, LeagueStatisticsVO? row)
    {
        ClubRenderUtil.SetNameAndLogo(club, Name, Crest);
        Level.Data = club.rankingValues;
        // The row's league decides the division; the club's own leagueStep is used only when there
        // is no row.
        Division.Text = Ordinals.Of(row?.league.step ?? club.leagueStep);
        (Rank.Text, Record.Text, Goals.Text) = row is null
            ? ("-", "-", "-")
            : (row.placeOnceStarted > 0 ? Ordinals.Of(row.placeOnceStarted) : "-", $"{row.wins} - {row.draws} - {row.loses}", $"{row.goalsShot} : {row.goalsReceived}");
    }
}

public sealed class ClubBusinessCardMediator : Mediator<ClubBusinessCardView>
{
    [Inject] public ClubSetSignal ClubSetSignal { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;

    protected override void OnRegister() => Listen(ClubSetSignal, Show);

    private void Show(ClubVO? club)
    {
        if (club is not null)
        {
            // With no current league the row is null, and the card still shows name, crest, level
            // and division.
            View.Show(club, LeagueModel.Current?.statistics.GetStatisticsByClub(club));
        }
    }
}
