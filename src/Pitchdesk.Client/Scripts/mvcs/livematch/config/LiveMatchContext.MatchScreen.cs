/*
 * Registers which mediator serves each view of the running match. BindMediators calls
 * BindMatchScreenMediators after the panel rows and before the pre- and post-match rows. Each
 * Mediate call names a view type and then its mediator type. Some rows use the general
 * LiveMatchMediator, some a mediator of their own, and twenty share LiveMatchStepMediator.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.banner;
using com.brambleworks.pitchdesk.mvcs.livematch.view.cards;
using com.brambleworks.pitchdesk.mvcs.livematch.view.duel;
using com.brambleworks.pitchdesk.mvcs.livematch.view.goalBoard;
using com.brambleworks.pitchdesk.mvcs.livematch.view.header;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.mvcs.livematch.view.sound;
using com.brambleworks.pitchdesk.mvcs.livematch.view.steps;
using com.brambleworks.pitchdesk.mvcs.livematch.view.stress;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ticker;
using com.brambleworks.pitchdesk.mvcs.livematch.view3d;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.livematch.config;

public sealed partial class LiveMatchContext
{
    private void BindMatchScreenMediators()
    {
        // LiveMatchMediator also serves views bound in BindPreAndPostMatchMediators, such as
        // MatchCountDownView and MatchResultView, so a change to it reaches beyond the running
        // match.
        Mediate<MatchVisualizationStateView, LiveMatchMediator>();
        Mediate<MatchStateSwitchView, LiveMatchMediator>();
        Mediate<StressPreviewView, LiveMatchMediator>();
        // From here to LiveMatchSoundView each view has a mediator that no other row of this
        // method names, so one pair can be changed without touching its neighbours.
        Mediate<BackLinkView, LiveMatchBackLinkMediator>();
        Mediate<ConnectionObserverView, LiveMatchConnectionObserverMediator>();
        Mediate<LiveMatchSimpleLineupView, LiveMatchSimpleLineupMediator>();
        Mediate<LiveMatchParticleView, LiveMatchParticleMediator>();
        Mediate<LiveMatchAttackSideView, LiveMatchAttackSideMediator>();
        Mediate<LiveMatchGoalBoardView, LiveMatchGoalBoardMediator>();
        Mediate<LiveMatchInGameTimeView, LiveMatchInGameTimeMediator>();
        Mediate<SimpleLineupStrengthView, SimpleLineupStrengthMediator>();
        Mediate<MatchCardLiveMatchListView, MatchCardLiveMatchListMediator>();
        Mediate<LiveMatchCardPreviewView, LiveMatchCardPreviewMediator>();
        Mediate<LiveMatchSoundView, LiveMatchSoundMediator>();
        // From here on the rows share one mediator type unless they name another, so
        // LiveMatchStepMediator cannot count on anything that only one of these views has.
        Mediate<LiveMachSubStepActiveView, LiveMatchStepMediator>();
        Mediate<LiveMatchAssistView, LiveMatchStepMediator>();
        Mediate<LiveMatchBallPositionView, LiveMatchStepMediator>();
        Mediate<LiveMatchZonesView, LiveMatchStepMediator>();
        Mediate<LiveMatchOneOnOneView, LiveMatchStepMediator>();
        Mediate<LiveMatchGoalChanceView, LiveMatchStepMediator>();
        Mediate<LiveMatchPenaltyShootoutView, LiveMatchStepMediator>();
        // An exception among the step rows: this view has its own mediator, so changes to
        // LiveMatchStepMediator do not reach it through this row.
        Mediate<GoalBoardOnFireView, GoalBoardOnFireMediator>();
        Mediate<LiveMatchBannerView, LiveMatchStepMediator>();
        Mediate<LiveMatchIncidentView, LiveMatchStepMediator>();
        Mediate<LiveMatchScoreBannerView, LiveMatchStepMediator>();
        Mediate<LiveMatchEventListView, LiveMatchStepMediator>();
        Mediate<LiveMatchStrengthLossPopupView, LiveMatchStepMediator>();
        Mediate<LiveMatchPointsView, LiveMatchStepMediator>();
        Mediate<LiveMatchRoundIndicatorView, LiveMatchStepMediator>();
        Mediate<LiveMatchPressureBarView, LiveMatchStepMediator>();
        Mediate<LiveMatchStepLogView, LiveMatchStepMediator>();
        Mediate<LiveMatchStepTypeView, LiveMatchStepMediator>();
        Mediate<LiveMatchStepGroupView, LiveMatchStepMediator>();
        Mediate<LiveMatchInputCountDownView, LiveMatchStepMediator>();
        Mediate<LiveMatchTickerView, LiveMatchTickerMediator>();
        Mediate<LiveMatchHomeClubView, LiveMatchHomeClubMediator>();
        // Bound like the views although its name does not end in View; it shares
        // LiveMatchStepMediator with the step rows above.
        Mediate<LiveMatchPressureSequence, LiveMatchStepMediator>();
    }
}
