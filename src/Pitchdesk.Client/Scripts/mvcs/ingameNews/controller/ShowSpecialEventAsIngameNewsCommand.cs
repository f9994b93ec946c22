/*
 * Picks the earliest upcoming event and opens the news overlay with its article, unless mock data,
 * a running tutorial sequence or missing league statistics rule it out. The start time kept in
 * IngameNewsPreferences is the only memory between runs: it is read as a gate and overwritten
 * after the overlay signal is dispatched.
 */
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.controller;

/// <summary>
/// Announces the next special event as a news article, once. An event shows only if it was announced after the last
/// shown event had started.
/// </summary>
public sealed class ShowSpecialEventAsIngameNewsCommand : Command
{
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;
    [Inject] public ICompetitionStatisticsModel CompetitionStatisticsModel { get; set; } = null!;

    public override void Execute()
    {
        if (TutorialModel.MockDataMode || TutorialModel.TutorialInstance.currentSequence is not null || !HasLeagueStatistics())
        {
            return;
        }

        var next = SpecialEventModel.GetUpcomingSpecialEvents().OrderBy(upcoming => upcoming.startTime).FirstOrDefault();
        // Only the earliest event is considered, so one not meant for the news also holds back
        // those behind it. A stored number too large for a long reads as null and ends the run
        // too, while a missing one reads as 0 and lets the first event pass.
        if (next is not { showAsIngameNews: true } || IngameNewsPreferences.Read(IngameNewsPreferences.LastSeasonalEvent) is not { } last)
        {
            return;
        }

        var news = next.ConvertToIngameNews();
        // With a stored start of 5000, an event announced at 3000 is skipped and one announced at
        // 6000 is shown. An event announced before its own start therefore stops itself from
        // showing again.
        if (last >= next.announcementTime)
        {
            return;
        }

        OpenOverlaySignal.Dispatch(new InGameNewsOverlayParameter { OverlayDataVO = news });
        IngameNewsPreferences.Write(IngameNewsPreferences.LastSeasonalEvent, next.startTime);
    }

    private bool HasLeagueStatistics()
    {
        try
        {
            // A participation of 0 counts as no statistics, and so does a failing getter, which is
            // logged and not passed on to Execute.
            return CompetitionStatisticsModel.LeagueParticipation != 0;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
