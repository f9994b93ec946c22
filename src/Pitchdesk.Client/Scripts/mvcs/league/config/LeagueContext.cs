/*
 * Wires the league screen together: it shares the league model as the screen's context data, pairs
 * three views with their mediators and announces the headline when context data arrives. The
 * headline is built from the league model and the own club, not from the data handed to the
 * callback.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.league.view;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.league.config;

/// <summary>The context of the league screen.</summary>
public sealed class LeagueContext : MenuContext
{
    public override void Launch()
    {
        // Registered before the base launch, so that data arriving during it already finds the
        // callback.
        ContextView.Sibling<ContextDataReciever>().SetDataCallback(_ => AnnounceHeadline());
        base.Launch();
    }

    /// <summary>
    /// The cast decides the type of the binding, which is the one that the mediators inject.
    /// </summary>
    protected override void BindModels() => Local.BindValue((IContextDataModel<LeagueVO>)Get<ILeagueModel>());

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<LeagueTableView, LeagueMediator>();
        Mediate<MatchListView, MatchListMediator>();
        Mediate<ClubBusinessCardLinkView, ClubBusinessCardLinkMediator>();
    }

    private void AnnounceHeadline()
    {
        if (Get<ILeagueModel>().Current is { } league)
        {
            // Without a bonus tier the argument is empty, so that no bare brackets appear.
            var tier = string.IsNullOrEmpty(league.bonusTierName) ? "" : $"({VellLocalization.Get(league.bonusTierName)})";
            Get<ScreenHeadlineChangedSignal>().Dispatch(
                VellLocalization.Format("headline_screen_league_with_step", Get<IClubModel>().MyClub.leagueStep, tier), false);
        }
    }
}
