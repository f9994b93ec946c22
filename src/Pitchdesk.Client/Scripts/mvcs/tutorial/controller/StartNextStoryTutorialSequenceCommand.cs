/*
 * Picks the next due chapter from the tutorial model and starts it now or by a timer, depending on
 * the club's next match. Both ways go through Start, which checks the state again at that moment.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Starts the next chapter of the story when one is due. Close to a match, it waits until that is over.</summary>
public sealed class StartNextStoryTutorialSequenceCommand : Command
{
    private const long QuietTimeBeforeMatch = 10 * TimeSpan.MillisecondsPerMinute;
    private const long WaitAfterKickOff = 20 * TimeSpan.MillisecondsPerMinute;

    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public StartTutorialSequenceSignal StartTutorialSequenceSignal { get; set; } = null!;

    public override void Execute()
    {
        if (TutorialModel.MockDataMode || TutorialModel.GetNextStorySequence(TutorialModel.TutorialInstance) is not { } story)
        {
            return;
        }

        var match = MatchUtil.GetNextMatch(MatchModel.GetUnfinishedMatches(ClubModel.MyClub), true);
        // With kick-off at 20:00, a chapter due at 19:52 is 8 minutes away and waits until 20:20,
        // while one due at 19:45 starts at once. A match already under way gives a negative
        // difference and also waits.
        if (match is not null && match.startTime - GameTimer.Now <= QuietTimeBeforeMatch)
        {
            GameTimer.AddTimer(match.startTime + WaitAfterKickOff, () => Start(story));
        }
        else
        {
            Start(story);
        }
    }

    /// <summary>
    /// A timer may call this much later, when another sequence is running or the chapter is
    /// finished. Either way it does nothing.
    /// </summary>
    private void Start(TutorialSequenceVO story)
    {
        if (TutorialModel.TutorialInstance is { currentSequence: null } instance && !instance.IsFinished(story))
        {
            StartTutorialSequenceSignal.Dispatch(story);
        }
    }
}
