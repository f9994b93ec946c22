/*
 * Registers the mediators for the views around a match, as the last step of BindMediators, after
 * the panel and match-screen rows.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;
using com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.config;

public sealed partial class LiveMatchContext
{
    private void BindPreAndPostMatchMediators()
    {
        Mediate<MatchClubHeaderView, MatchClubHeaderMediator>();
        // Six rows here share LiveMatchMediator with three of the match screen, so a change to it
        // must suit them all; the other six each name a mediator of their own.
        Mediate<MatchCountDownView, LiveMatchMediator>();
        Mediate<LivePreMatchView, LiveMatchMediator>();
        Mediate<MatchResultView, LiveMatchMediator>();
        Mediate<MatchReportFactsView, MatchReportFactsMediator>();
        Mediate<PressConference3DPlayerView, LiveMatchMediator>();
        Mediate<MatchRewardView, MatchRewardMediator>();
        Mediate<FieldPlayerResultsListView, FieldPlayerResultsListMediator>();
        Mediate<ClubComparisonView, LiveMatchMediator>();
        Mediate<PreMatchHeaderVew, LiveMatchMediator>();
        Mediate<LiveMatchParticipationRewardView, LiveMatchParticipationRewardMediator>();
        Mediate<PreMatchStatsView, PreMatchStatsMediator>();
    }
}
