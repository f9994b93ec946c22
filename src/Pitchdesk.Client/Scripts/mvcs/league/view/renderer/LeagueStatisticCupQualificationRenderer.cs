/*
 * Writes the localized name of the cup that a row's rank leads to. Setting Data asks the injected
 * provider, which LeagueMediator binds to its GetCupQualification, and puts the answer in the
 * label.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>Names the cup that a rank qualifies for.</summary>
public sealed class LeagueStatisticCupQualificationRenderer : LabelRenderer, IRenderer<LeagueStatisticsVO>, IInjectableListElement
{
    public delegate CupType CupQualificationProvider(int rank, int leagueStep);

    [Inject] public CupQualificationProvider GetClubQualification { get; set; } = null!;

    public LeagueStatisticsVO? Data
    {
        get;
        set
        {
            field = value;
            // A null row is asked for as rank 0 and step 0; the mediator matches no cup below rank
            // 1, so the label is emptied.
            var cup = GetClubQualification(value?.rank ?? 0, value?.league?.step ?? 0);
            label.Text = cup == CupType.UnknownCupType ? "" : TournamentUtil.LocalizeTournamentType(cup);
        }
    }
}
