/*
 * Creates a friendly against the club in ClubId and opens it, after deciding what becomes of the
 * valid live match tutorials. With none, the friendly is created at once. If the first begins by
 * waiting for a moment of a match, the friendly is created first and the tutorials are enqueued
 * just before it opens. Otherwise the command retains itself, enqueues the tutorials and runs
 * Execute again when all of them are finished.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.match.controller;

/// <summary>
/// Has the server create a friendly and opens it, once the tutorials about live matches have run. A tutorial that opens
/// by waiting for a moment of the match runs inside the friendly instead, which is therefore opened as it starts.
/// </summary>
public sealed class StartFriendlyMatchCommand : Command
{
    private const string TutorialContext = "LiveMatch";

    /// <summary>
    /// Compared with the observer name in a tutorial step's configuration, so renaming one of these
    /// classes changes what is matched.
    /// </summary>
    private static readonly HashSet<string> MatchWaits =
        [nameof(WaitForMatchStepObserver), nameof(WaitForMatchSubStepObserver), nameof(WaitForMatchTimeObserver)];

    /// <summary>
    /// Outlives a single run of Execute, because OnTutorialFinished checks these same sequences.
    /// </summary>
    private List<TutorialSequenceVO> _currentSequences = [];

    [Inject] public ObjectId ClubId { get; set; } = null!;
    [Inject] public IMatchService MatchService { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal UnfinishedMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public MatchUpdatedSignal MatchUpdatedSignal { get; set; } = null!;
    [Inject] public MatchStartedSignal MatchStartedSignal { get; set; } = null!;
    [Inject] public FriendlyMatchNotStartedSignal NotStartedSignal { get; set; } = null!;
    [Inject] public LoadClubSignal LoadClubSignal { get; set; } = null!;
    [Inject] public OpenMatchSignal OpenMatchSignal { get; set; } = null!;
    [Inject] public EnqueueTutorialsSignal EnqueueTutorialsSignal { get; set; } = null!;
    [Inject] public TutorialFinishedSignal TutorialFinishedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Asked anew on each run, so the pass after the tutorials sees only what is still valid
        // then.
        _currentSequences = TutorialModel.GetValidTutorialsByContext(TutorialContext, TutorialStartMode.Any);
        if (_currentSequences.Count == 0)
        {
            Create();
        }
        else if (TutorialModel.TutorialInstance.currentSequence is null && RunsInTheMatch(_currentSequences[0]))
        {
            // Only a friendly that the server has made gets its lesson: a refused one leaves the manager free.
            Create(() => EnqueueTutorialsSignal.Dispatch([.. _currentSequences], true));
        }
        else if (TutorialModel.TutorialInstance.currentSequence is null)
        {
            // The command has to stay alive until the tutorials end. The listener is added before
            // the sequences are enqueued, so a finish reported during that dispatch is not missed.
            Retain();
            TutorialFinishedSignal.AddListener(OnTutorialFinished);
            EnqueueTutorialsSignal.Dispatch([.. _currentSequences], true);
        }
        else if (IsRetained)
        {
            // Reached while another sequence is running. A command that had been waiting lets go
            // without creating a friendly; one that was never retained has nothing to release.
            Release();
        }
    }

    /// <summary>
    /// Only the first step of the sequence's first tutorial decides. An empty list or a step
    /// without an observer gives false.
    /// </summary>
    private static bool RunsInTheMatch(TutorialSequenceVO sequence) =>
        sequence.tutorials.FirstOrDefault()?.steps.FirstOrDefault()?.observerConfiguration?.Name is { } name && MatchWaits.Contains(name);

    private void Create(Action? beforeOpening = null)
    {
        var creation = MatchService.CreateFriendlyMatch(ClubId, 0, false);
        // Attached to the creation itself and not to the chain below, so an exception from
        // beforeOpening or Open is not shown as a refusal. It also catches the rejection that
        // MatchService returns for a club without a descriptor.
        creation.Catch(_ => OnRefused()).Done();
        this.Await(creation.Then(match =>
        {
            beforeOpening?.Invoke();
            Open(match);
        }));
    }

    private void OnTutorialFinished(TutorialInstanceVO instance)
    {
        // With two sequences enqueued, the first finish leaves the listener in place and the
        // second goes on. The listener is removed before Execute, which may add it again.
        if (_currentSequences.TrueForAll(instance.IsFinished))
        {
            TutorialFinishedSignal.RemoveListener(OnTutorialFinished);
            Execute();
        }
    }

    private void OnRefused()
    {
        UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get("dialog_cannot_start_friendly_refused")!);
        NotStartedSignal.Dispatch();
    }

    private void Open(MatchVO match)
    {
        // The match must be in the model first, because the unfinished matches dispatched next are
        // read from there.
        MatchModel.Add(match);
        UnfinishedMatchesUpdatedSignal.Dispatch(MatchModel.GetUnfinishedMatches(ClubModel.MyClub));
        MatchUpdatedSignal.Dispatch(match);
        match.ScheduleStart(MatchStartedSignal);
        // A guest without an updateTimeStamp is requested by id; opening the match does not wait
        // for the answer.
        if (match.clubGuest is { updateTimeStamp: null } guest)
        {
            LoadClubSignal.Dispatch(guest.id);
        }

        OpenMatchSignal.Dispatch(new LiveMatchSetup { match = match, removeCurrentFromStack = true });
    }
}
