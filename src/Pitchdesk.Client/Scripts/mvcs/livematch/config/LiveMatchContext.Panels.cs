/*
 * Pairs the panel views of the live-match screen with the mediators that serve them. Each call
 * names the view type first and the mediator type second. Most views have a mediator of their own,
 * while views that share one get the same behaviour from it.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.bench;
using com.brambleworks.pitchdesk.mvcs.livematch.view.bonus;
using com.brambleworks.pitchdesk.mvcs.livematch.view.comparison;
using com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;
using com.brambleworks.pitchdesk.mvcs.livematch.view.skills;
using com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;
using com.brambleworks.pitchdesk.mvcs.tactics.view;

namespace com.brambleworks.pitchdesk.mvcs.livematch.config;

public sealed partial class LiveMatchContext
{
    private void BindPanelMediators()
    {
        Mediate<LiveMatchSideSelectorView, LiveMatchSideSelectorMediator>();
        // LiveMatchStepMediator is paired with four views here: this one,
        // SquadDynamicComparisonView, MatchSkillComparisonFocusedView and
        // LiveMatchTacticChangedEventView. A change to that mediator reaches all four.
        Mediate<LiveMatchComparisonView, LiveMatchStepMediator>();
        Mediate<SquadDynamicComparisonView, LiveMatchStepMediator>();
        Mediate<LiveMatchBonusListView, LiveMatchBonusListMediator>();
        Mediate<MatchSkillComparisonView, MatchSkillComparisonMediator>();
        Mediate<MatchSkillComparisonFocusedView, LiveMatchStepMediator>();
        Mediate<LiveMatchTacticInputView, LiveMatchTacticInputMediator>();
        Mediate<LiveMatchSubstitutionInputView, LiveMatchSubstitutionInputMediator>();
        Mediate<LiveMatchTacticChangedEventView, LiveMatchStepMediator>();
        Mediate<LiveMatchTacticSettingsView, LiveMatchTacticSettingsMediator>();
        // This view comes from the tactics module, and it is paired here with a live-match
        // mediator.
        Mediate<TacticOptionsView, LiveMatchTacticOptionsMediator>();
        Mediate<LiveMatchReadyInputView, LiveMatchReadyInputMediator>();
        Mediate<LiveMatchSubListView, LiveMatchSubListMediator>();
        Mediate<LiveMatchBenchListView, LiveMatchFieldPlayerListMediator>();
    }
}
