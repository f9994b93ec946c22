/*
 * Holds the player's one tutorial instance and decides which sequence may run and where it goes
 * next. StartSequence and FinishStep move the instance through tutorials and steps, both by way of
 * Enter. The lookups filter the stored sequences, mostly through IsValid, which tests the
 * conditions with Holds. Preparators are built here from the script, but the caller runs them.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.preparator;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;

/// <inheritdoc cref="ITutorialModel"/>
public sealed class TutorialModel : ITutorialModel
{
    /// <summary>
    /// Used when there is no story configuration or it names no frequency.
    /// </summary>
    private const int DefaultStoryGapInHours = 8;

    [Inject] public IModel<TutorialSequenceVO> TutorialSequenceModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ITutorialValidator TutorialValidator { get; set; } = null!;
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;
    [Inject] public ITutorialChoiceModel ChoiceModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    public TutorialInstanceVO TutorialInstance { get; } = new();

    private Func<TutorialSequenceVO, bool>? _mockAndUnfinished;

    // Asked in every frame by what the home screen shows, so it walks the store in place and keeps its one test.
    public bool MockDataMode =>
        TutorialSequenceModel.Exists(_mockAndUnfinished ??= sequence => sequence.mockDataMode && !TutorialInstance.IsFinished(sequence));

    public bool TutorialsLoaded { get; set; }

    private List<TutorialSequenceVO> Sequences => TutorialSequenceModel.GetAll();

    /// <summary>
    /// Enter comes first because its argument throws for a sequence without tutorials, and the
    /// instance is then still unchanged. The new state carries over only the date, so a replayed
    /// sequence no longer has its Finished mark.
    /// </summary>
    public void StartSequence(TutorialInstanceVO instance, TutorialSequenceVO sequence)
    {
        if (sequence is null)
        {
            throw new ArgumentException("invalid sequence null");
        }

        Enter(instance, sequence.tutorials.FirstOrDefault() ?? throw new ArgumentException($"sequence {sequence.id} has no tutorial"));
        instance.currentSequence = sequence;

        // A new entry, because a backup of the instance shares the old one.
        instance.sequenceStates[sequence.id.ToString()] = new State { DtUpdated = instance.GetState(sequence)?.DtUpdated };
    }

    public TutorialSequenceVO? GetNextTutorialSequence(TutorialInstanceVO instance)
    {
        var unfinished = Sequences.FindAll(sequence => !instance.IsFinished(sequence));
        return unfinished.Find(sequence => sequence.mockDataMode) ?? unfinished.FirstOrDefault();
    }

    /// <summary>
    /// Walks the chapters by storyIndex, then id, and returns the first unfinished one, unless a
    /// finished one before it is younger than the gap. With 8 hours, or 28,800,000 ms, and chapters
    /// finished 10 and 3 hours ago, the walk passes the first and stops at the second with null.
    /// Five hours later it reaches the third.
    /// </summary>
    public TutorialSequenceVO? GetNextStorySequence(TutorialInstanceVO instance)
    {
        var gap = (ConfigurationModel.StoryConfiguration?.FrequencyInHours ?? DefaultStoryGapInHours) * TimeSpan.MillisecondsPerHour;
        foreach (var chapter in Sequences.Where(sequence => sequence.story).OrderBy(sequence => (sequence.storyIndex, sequence.id)))
        {
            if (instance.GetState(chapter) is not { Finished: true } state)
            {
                return chapter;
            }

            // A finished chapter without a date makes the comparison false, so it does not hold
            // the story back.
            if (GameTimer.Now - state.DtUpdated?.InMs() < gap)
            {
                break;
            }
        }

        return null;
    }

    /// <summary>
    /// Tries the next step, then the first step of the next tutorial, and clears the current
    /// sequence when neither exists. From the first step of a two-step tutorial followed by a
    /// one-step one, the calls return false, false and true. It leaves sequenceStates alone.
    /// </summary>
    public bool FinishStep(TutorialInstanceVO instance)
    {
        if (instance.currentStep?.nextStep is { } step)
        {
            instance.currentStep = step;
            return false;
        }

        // With no next tutorial, this sets both the tutorial and the step to null, which the
        // following check relies on.
        Enter(instance, instance.curreontTutorial?.nextTutorial);
        if (instance.curreontTutorial is not null)
        {
            return false;
        }

        instance.currentSequence = null;
        return true;
    }

    /// <summary>
    /// Tutorials without news or with zero progress are passed over: 0.2, 0.5 and 0 give 0.5.
    /// Without a preceding sequence or any progress the result is 0.
    /// </summary>
    public float GetPriorSequenceProgressValue(TutorialSequenceVO sequence) =>
        Sequences.Find(prior => prior.nextSequence == sequence)?.tutorials.FindLast(tutorial => tutorial.news?.progress > 0)?.news?.progress
        ?? 0;

    /// <summary>
    /// A missing context name matches nothing, rather than the sequences that have no context.
    /// </summary>
    public List<TutorialSequenceVO> GetValidTutorialsByContext(string? contextName, TutorialStartMode mode) =>
        string.IsNullOrEmpty(contextName)
            ? []
            : Sequences.FindAll(sequence =>
                sequence.contextName == contextName && (mode == TutorialStartMode.Any || sequence.startMode == mode) && IsValid(sequence));

    public TutorialSequenceVO? GetValidTutorialById(ObjectId? id) => Sequences.Find(sequence => sequence.id == id && IsValid(sequence));

    /// <summary>
    /// Any is no wildcard here, unlike in GetValidTutorialsByContext.
    /// </summary>
    public List<TutorialSequenceVO> GetValidTutorials(TutorialStartMode mode) =>
        Sequences.FindAll(sequence => sequence.startMode == mode && sequence.contextName.Length == 0 && IsValid(sequence));

    /// <summary>
    /// Builds new preparators on each call. They are created with new, so the binder has to fill
    /// their injected properties. An empty operation gives null, which OfType drops; an unknown one
    /// throws, and PrepareTutorialSequence turns that into a rejected promise.
    /// </summary>
    public List<ITutorialSequencePreparator>? GetTutorialPreparatorsBySequence(TutorialSequenceVO? sequence) =>
        sequence is { preparations.Count: > 0 }
            ? [.. sequence.preparations.Select(CreatePreparator).OfType<ITutorialSequencePreparator>().Select(InjectionBinder.Inject)]
            : null;

    /// <summary>
    /// An on-demand sequence needs only a first step, so it can be repeated and ignores its
    /// conditions. Any other must be unfinished and meet all of them.
    /// </summary>
    public bool IsValid(TutorialSequenceVO? sequence) =>
        sequence is { HasFirstStep: true }
        && (sequence.onDemand || (!TutorialInstance.IsFinished(sequence) && sequence.conditions.TrueForAll(Holds)));

    /// <summary>
    /// Tutorial and step change together, so the step always belongs to the new tutorial. It is
    /// null when that has no steps.
    /// </summary>
    private static void Enter(TutorialInstanceVO instance, TutorialVO? tutorial) =>
        (instance.curreontTutorial, instance.currentStep) = (tutorial, tutorial?.steps.FirstOrDefault());

    private static ITutorialSequencePreparator? CreatePreparator(Preparation preparation) => preparation.OpCase switch
    {
        Preparation.OpOneofCase.None => null,
        Preparation.OpOneofCase.SellFieldPlayer => new SellFieldPlayerPreparator(preparation.Name),
        Preparation.OpOneofCase.BuyFieldPlayer => new BuyFieldPlayerPreparator(preparation.Name),
        Preparation.OpOneofCase.Inventory => new ItemsPreparator(preparation.Inventory.Items),
        Preparation.OpOneofCase.SetLevels => new BuildingsPreparator(preparation.SetLevels),
        Preparation.OpOneofCase.Lineup => new LineupSnapshotSequencePreparator(preparation.Lineup),
        Preparation.OpOneofCase.Deck => new DeckPreparator(preparation.Deck.Hand),
        _ => throw new ArgumentOutOfRangeException(nameof(preparation), preparation.OpCase, "No preparator can do this"),
    };

    /// <summary>
    /// Answers false for a condition that is unknown or malformed, so one bad entry hides its own
    /// sequence and does not break the search through the others.
    /// </summary>
    private bool Holds(Condition condition)
    {
        try
        {
            // A limit of 48 hours is 172,800,000 ms, and a player exactly that old no longer
            // passes. ContextName always holds here because the lookups compare the context
            // themselves.
            return condition.DataCase switch
            {
                Condition.DataOneofCase.MinVersion => VersionUtil.ValidateMinVersion(condition.MinVersion),
                Condition.DataOneofCase.MaxVersion => VersionUtil.ValidateMaxVersion(condition.MaxVersion),
                Condition.DataOneofCase.MaxHoursInGame =>
                    GameTimer.Now - PlayerModel.MyPlayer.creationTimeInMilliseconds < condition.MaxHoursInGame * TimeSpan.MillisecondsPerHour,
                Condition.DataOneofCase.Trigger => TutorialValidator.Validate(condition.Trigger),
                Condition.DataOneofCase.Choice => ChoiceModel.Contains(condition.Choice),
                Condition.DataOneofCase.ContextName => true,
                _ => throw new ArgumentOutOfRangeException(nameof(condition), condition.DataCase, "Unknown condition"),
            };
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
        {
            Log.Exception(error);
            return false;
        }
    }
}
