/*
 * Walks the server's configuration from sequences down to tutorials and steps, and fills one
 * record for each. Stamp fetches a record from its model by id and marks it with the current time;
 * the Convert methods then write the message onto it. Since records are reused, a few fields keep
 * their earlier value when the server sends nothing for them, while the rest are overwritten.
 * Links to the next tutorial or step are set in a second pass, once the whole list exists.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.service.converter;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using VellGames.Orvex.Conversion.Service;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;
using ProtoTutorial = Generated.Tallis.Modules.Tutorial.Tutorial;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.service.converter;

/// <summary>Turns the server's script into linked sequences, tutorials and steps, reusing the records of known ids.</summary>
public sealed class TutorialSequenceConverter : IConverter<Configuration, List<TutorialSequenceVO>>
{
    /// <summary>
    /// Further points in a message are dropped: of three, the first two become targets.
    /// </summary>
    private const int MaxPointerTargets = 2;

    [Inject] public IModel<TutorialSequenceVO> SequenceModel { get; set; } = null!;
    [Inject] public IModel<TutorialVO> TutorialModel { get; set; } = null!;
    [Inject] public IModel<TutorialStepVO> StepModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;

    public List<TutorialSequenceVO> Convert(Configuration model) => [.. model.Sequences.Select(ConvertSequence)];

    private static T Stamp<T>(IModel<T> model, string id)
        where T : BaseVO
    {
        // An id that cannot be read ends the whole conversion, as there would be no key to file
        // the record under.
        var record = model.GetById(ObjectId.FromString(id) ?? throw new InvalidDataException("A tutorial sequence has no name"));
        record.updateTimeStamp = GameTimer.Now;
        return record;
    }

    /// <summary>
    /// Text that names no value of the enum gives the fallback instead of an error, so an
    /// unreadable refresh mode becomes OnStart.
    /// </summary>
    private static T Parse<T>(string text, T fallback)
        where T : struct, Enum => EnumUtil.TryParse<T>(text, out var value) ? value : fallback;

    /// <summary>
    /// Protobuf strings are empty, not null, when unset, so empty counts as not sent. A key once
    /// set can therefore be replaced by a later configuration but not blanked.
    /// </summary>
    private static string? OrKeep(string text, string? previous) => text.Length > 0 ? text : previous;

    /// <summary>
    /// A missing message and an unset case both give null, which ConvertStep takes as a reason to
    /// keep the step's earlier data. A case not listed here throws, so a new kind of context data
    /// needs its own arm.
    /// </summary>
    private static object? ConvertContextData(ContextData? data) => data?.DataCase switch
    {
        null or ContextData.DataOneofCase.None => null,
        ContextData.DataOneofCase.TransferMarket => data.TransferMarket.Country,
        _ => throw new ArgumentOutOfRangeException(nameof(ContextData), $"cannot handle context data case {data.DataCase}"),
    };

    private static CoverVO ConvertCover(Cover message)
    {
        var cover = new CoverVO
        {
            revealedPath = message.RevealedPath,
            allowInteraction = message.AllowInteraction,
            enableScrollView = message.EnableScrollView,
            refreshMode = Parse(message.RefreshMode, UICoverRefreshMode.OnStart),
        };
        // Without an offset in the message, the one a new CoverVO starts with stays.
        cover.offset = message.Offset?.ToVector2() ?? cover.offset;
        return cover;
    }

    /// <summary>
    /// The list must not be empty, since the first point is read for tween, anchoring and colour;
    /// ConvertStep checks this before calling. Later points add only a path and a pivot. A duration
    /// of zero or less and a colour that does not parse both become null.
    /// </summary>
    private static PointerVO ConvertPointer(IList<Pointer> points) => new()
    {
        targets =
        [
            .. points.Take(MaxPointerTargets).Select(point => new PointerTargetVO(point.Path, Parse(point.Pivot, PointerTargetPivot.Center))),
        ],
        tweenDuration = points[0].TweenDuration > 0 ? points[0].TweenDuration : null,
        tweenStyle = Parse(points[0].TweenStyle, TweenStyle.Once),
        anchorOnUpdate = points[0].AnchorOnUpdate,
        color = ColorUtil.TryParseRGBAHexColor(points[0].Color, out var color) ? color : null,
    };

    private TutorialSequenceVO ConvertSequence(Sequence message)
    {
        var sequence = Stamp(SequenceModel, message.Name);
        sequence.descriptionKey = message.LocaKeyDescription;
        sequence.headlineKey = message.LocaKeyHeadline;
        // Looked up by id, so it may name a sequence that comes later in the configuration and has
        // not been converted yet.
        sequence.nextSequence = SequenceModel.GetById(ObjectId.FromString(message.NextSequence));
        sequence.preview = message.Preview;
        sequence.useInitialTutorialInterface = message.UseInitialTutorialInterface;
        sequence.mockDataMode = message.MockDataMode;
        sequence.onDemand = message.OnDemand;
        sequence.conditions = [.. message.Conditions];
        sequence.preparations = [.. message.Preparations];
        sequence.postHooks = [.. message.PostHooks];
        sequence.story = message.StoryContent;
        sequence.storyIndex = message.StoryIndex;
        // The message's own start mode wins if it parses. Otherwise the record decides by its
        // contextName, which this method does not write: with a context the sequence starts as
        // Auto, without one as Manual.
        sequence.startMode = Parse(message.StartMode, sequence.contextName.Length > 0 ? TutorialStartMode.Auto : TutorialStartMode.Manual);
        // No OnFinish or an empty reward list comes back as null, and the earlier rewards stay.
        sequence.rewards = ConvertRewards(message.OnFinish?.Rewards) ?? sequence.rewards;
        sequence.tutorials = [.. message.Tutorials.Select((tutorial, index) => ConvertTutorial(tutorial, sequence, index))];
        // Runs after all tutorials are converted, because each needs the record behind it. Of
        // three, the first gets the second, the second the third, and the last gets null, which
        // also clears a link left from an earlier conversion.
        foreach (var (index, tutorial) in sequence.tutorials.Index())
        {
            tutorial.nextTutorial = sequence.tutorials.ElementAtOrDefault(index + 1);
        }

        return sequence;
    }

    private TutorialVO ConvertTutorial(ProtoTutorial message, TutorialSequenceVO sequence, int position)
    {
        // The id is built from the position: a sequence's second tutorial gets the suffix _1, and
        // the third step of that tutorial adds _2. Inserting a tutorial in the middle shifts the
        // ids after it, so fields that are kept then come from whatever held that position before.
        var tutorial = Stamp(TutorialModel, $"{sequence.id}_{position}");
        tutorial.sequence = sequence;
        // Without news in the message the record keeps the news it had.
        if (message.News is { } news)
        {
            tutorial.news = new NewsContentVO { locaKeyHeadline = news.LocaKeyHeadline, locaKeyBody = news.LocaKeyBody, progress = news.Progress };
        }

        tutorial.steps = [.. message.Steps.Select((step, index) => ConvertStep(step, tutorial, index))];
        // Starts empty for each tutorial. If four steps name A, nobody, B and nobody, they get A,
        // A, B, B; steps before the first name get null.
        Character? speaker = null;
        foreach (var (index, step) in tutorial.steps.Index())
        {
            // A character keeps speaking until a step names another.
            speaker = message.Steps[index].Character is { Name: not CharacterNames.UnknownCharacter } named ? named : speaker;
            step.character = speaker;
            step.nextStep = tutorial.steps.ElementAtOrDefault(index + 1);
        }

        return tutorial;
    }

    private TutorialStepVO ConvertStep(Step message, TutorialVO tutorial, int position)
    {
        var step = Stamp(StepModel, $"{tutorial.id}_{position}");
        step.tutorial = tutorial;
        step.videoAsset = message.VideoAsset;
        step.matchTimer = message.MatchTimer;
        step.choices = [.. message.Choices.Select(ConvertChoice)];
        // A step with choices is shown as ChoiceTs whatever variant the server sent.
        step.variant = step.choices.Count > 0 ? TutorialStepVariant.ChoiceTs : message.Variant;
        step.delay = message.Delay;
        step.overlayName = message.OverlayName;
        step.locaKey = OrKeep(message.LocaKey, step.locaKey);
        step.contextName = OrKeep(message.ContextName, step.contextName);
        step.subScreen = OrKeep(message.SubScreen, step.subScreen);
        step.fieldPlayerTags = message.FieldPlayerTags;
        step.contextData = ConvertContextData(message.ContextData) ?? step.contextData;
        step.localizationDataProviders = message.LocalizationProviders;
        step.observerConfiguration = message.Observer;
        // A missing cover or an empty pointer list leaves the step's earlier one in place.
        step.cover = message.Cover is null ? step.cover : ConvertCover(message.Cover);
        step.pointer = message.Pointer.Count == 0 ? step.pointer : ConvertPointer(message.Pointer);
        return step;
    }

    private ChoiceVO ConvertChoice(Choice choice) => new()
    {
        id = choice.Id,
        locaKey = choice.LocaKey,
        reactionLocaKey = choice.ReactionLocaKey,
        rewards = ConvertRewards(choice.Reward),
    };

    /// <summary>
    /// An empty list counts as no rewards and gives null, not an empty list; ConvertSequence relies
    /// on that null to fall back to the earlier rewards.
    /// </summary>
    private List<RewardVO>? ConvertRewards(IList<ProtoReward>? rewards) =>
        rewards is { Count: > 0 } ? rewards.ToRewardVOs(BoosterPackModel, InventoryItemModel) : null;
}
