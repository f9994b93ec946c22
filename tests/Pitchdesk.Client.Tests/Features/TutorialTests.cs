/*
 * Drives the tutorial system from the loaded script to the finished sequence against a fake
 * server. The constructor binds the models, service and commands; Load answers the configuration
 * request with sequences, Start queues and starts one, FinishStep returns the open finish request,
 * and PushFinished sends the server's state. Tests decide in which order the answer and the push
 * arrive, then check the current sequence, the queue, the input lock and the number of clean-ups.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.controller;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.preparator;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using VELL.Services.Tutorial;
using GameCode = Generated.Tallis.Errors.Code;
using ProtoDateTime = Generated.Orvex.Types.DateTime;
using ProtoTutorial = Generated.Tallis.Modules.Tutorial.Tutorial;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.Client.Tests.Features;

public sealed class TutorialTests : FeatureTest
{
    /// <summary>
    /// Counts clean-up signals, so that a test can tell one clean-up from two.
    /// </summary>
    private int _cleanUps;

    public TutorialTests()
    {
        Binder.BindSingleton<IModel<TutorialSequenceVO>, BaseModel<TutorialSequenceVO>>();
        Binder.BindSingleton<IModel<TutorialVO>, BaseModel<TutorialVO>>();
        Binder.BindSingleton<IModel<TutorialStepVO>, BaseModel<TutorialStepVO>>();
        Binder.BindSingleton<ITutorialModel, TutorialModel>();
        Binder.BindSingleton<ITutorialChoiceModel, TutorialChoiceModel>();
        Binder.BindSingleton<ITutorialQueueModel, TutorialQueueModel>();
        Binder.BindSingleton<ITutorialValidator, TutorialValidator>();
        Binder.BindSingleton<ITutorialService, TutorialService>();
        Binder.BindSingleton<TutorialInstanceUpdatedSignal>();
        Binder.BindSingleton<TutorialFinishedSignal>();
        Binder.BindSingleton<CleanupTutorialSignal>();
        Commands.Bind<StartTutorialSequenceSignal>().To<StartTutorialSequenceCommand>();
        // The order matters: input is locked first, then the step is finished, and input returns
        // last. A refused finish has to release the lock as well, which a test below checks.
        Commands.Bind<FinishTutorialStepSignal>()
            .To<DisableInteractionCommand>().To<FinishTutorialStepCommand>().To<EnableInteractionCommand>().InSequence();
        Binder.Get<CleanupTutorialSignal>().AddListener(() => _cleanUps++);
    }

    private ITutorialModel Model => Binder.Get<ITutorialModel>();

    private ITutorialQueueModel Queue => Binder.Get<ITutorialQueueModel>();

    [Fact]
    public void The_script_becomes_linked_records()
    {
        var president = new Character { Name = CharacterNames.ClubPresident };
        // The steps differ on purpose: the first has pointers and no character, the second a named
        // character and a choice, the third just an expression.
        Step[] steps =
        [
            new() { Pointer = { new Pointer { Color = "FF0000", Pivot = "top" }, new Pointer(), new Pointer() } },
            new() { Character = president, Choices = { new Choice { Id = "yes" } } },
            new() { Character = new Character { Expression = CharacterExpressions.Happy } },
        ];
        var intro = Load(new Sequence
        {
            Name = "intro",
            NextSequence = "unknown",
            Conditions = { new Condition { ContextName = "SquadContext" } },
            Tutorials = { new ProtoTutorial { Steps = { steps } }, new ProtoTutorial { Steps = { new Step() } } },
        })[0];

        var (first, second) = (intro.tutorials[0], intro.tutorials[1]);
        // An id consists of the sequence name, the tutorial's index and the step's index, so
        // "intro_0_1" is the second step of the first tutorial. The last step has no successor,
        // even though another tutorial follows.
        Assert.Equal(["intro_0_1", "intro_0_2", null], first.steps.Select(step => step.nextStep?.id.oid));
        // A step that gives only an expression keeps the character before it. Nothing is carried
        // backwards to the first step or over into the next tutorial.
        Assert.Equal([null, president, president, null], first.steps.Concat(second.steps).Select(step => step.character));
        // The three pointers give two targets; the one without a pivot falls back to the centre.
        Assert.Equal([PointerTargetPivot.Top, PointerTargetPivot.Center], first.steps[0].pointer!.targets.Select(target => target.pivot));
        Assert.Equal(TutorialStepVariant.ChoiceTs, first.steps[1].variant);
        Assert.Same(second, first.nextTutorial);
        // An unknown successor still yields an object, so callers have to ask HasFirstStep and not
        // test for null.
        Assert.False(intro.nextSequence!.HasFirstStep);
        Assert.Equal([intro], Model.GetValidTutorialsByContext("SquadContext", TutorialStartMode.Auto));
        // A sequence bound to a context is offered only when that context is asked for, not in the
        // general query.
        Assert.Empty(Model.GetValidTutorials(TutorialStartMode.Auto));
    }

    [Fact]
    public void Conditions_decide_which_sequences_are_valid()
    {
        // The account is 999 hours old, so a limit of 1,000 lets the sequence through and a limit
        // of 999 does not: the age must be below the limit.
        Binder.Get<IPlayerModel>().MyPlayer.creationTimeInMilliseconds = GameTimer.Now - (999 * TimeSpan.MillisecondsPerHour);
        // The trigger ran out a millisecond ago and counts as absent, which rules out "expired"
        // and admits "inverse".
        Binder.Get<ITriggerModel>().Add(TriggerVO.Local("expired", TriggerType.LowMorale, GameTimer.Now - 1));
        Load(
            Script("young", new Condition { MaxHoursInGame = 1_000 }),
            Script("old", new Condition { MaxHoursInGame = 999 }),
            Script("expired", new Condition { Trigger = new Trigger { Type = TriggerType.LowMorale } }),
            Script("inverse", new Condition { Trigger = new Trigger { Type = TriggerType.LowMorale, Inverse = true } }),
            Script("unreadable", new Condition { MaxVersion = "soon" }),
            Script("unchosen", new Condition { Choice = "yes" }));

        Assert.Equal(["young", "inverse"], Model.GetValidTutorials(TutorialStartMode.Manual).Select(sequence => sequence.id.oid));
        // The unreadable version excludes its own sequence and logs one exception, while the
        // others are still evaluated.
        Assert.Single(TakeLogged(LogLevel.Exception));
    }

    /// <summary>
    /// Seven hours after the first chapter nothing is offered, after eight the second is. A finish
    /// without a time imposes no wait.
    /// </summary>
    [Theory]
    [InlineData(7, null)]
    [InlineData(8, "second")]
    [InlineData(null, "second")]
    public void The_story_waits_between_chapters(int? hoursSinceFirst, string? expected)
    {
        // The chapters are loaded in reverse, so the story index and not the load order has to
        // make "second" the successor of "first".
        Load(new(Script("second")) { StoryContent = true, StoryIndex = 2 }, new(Script("first")) { StoryContent = true, StoryIndex = 1 });
        var finishedAt = hoursSinceFirst is { } hours ? ProtoDateTime.FromMsTimestamp(GameTimer.Now).AddHours(-hours) : null;
        PushFinished("first", finishedAt);

        Assert.Equal(expected, Model.GetNextStorySequence(Model.TutorialInstance)?.id.oid);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_scripted_sequence_cleans_up_once_whenever_its_push_comes(bool pushComesFirst)
    {
        Start(Load(new Sequence(Script("intro")) { MockDataMode = true })[0]);
        // Left uncommitted, so that the choice travels with the finish request, where it is
        // checked below.
        Binder.Get<ITutorialChoiceModel>().Set("yes", autoCommit: false);
        var request = FinishStep();
        // The push and the answer both report the end of the sequence and can come in either
        // order, yet the clean-up must run once and the queue must be empty.
        Action[] arrivals = [() => PushFinished("intro"), () => request.Answer()];
        Array.ForEach(pushComesFirst ? arrivals : [arrivals[1], arrivals[0]], arrive => arrive());
        RunFrames(3);

        Assert.Equal(["yes"], request.Message.Choices);
        Assert.True(Binder.Get<ITutorialChoiceModel>().Contains("yes"));
        Assert.Equal(1, _cleanUps);
        Assert.Null(Queue.Peek());
    }

    [Fact]
    public void A_refused_finish_gives_the_input_back_and_frees_the_queue()
    {
        Start(Load(Script("intro"))[0]);
        var request = FinishStep();
        // Input stays locked while the request is unanswered.
        Assert.False(WidgetInput.Enabled);

        request.Refuse(GameCode.ArgumentError);

        TakeFailures();
        Assert.True(WidgetInput.Enabled);
        Assert.Null(Queue.Peek());
    }

    [Fact]
    public void A_start_that_cannot_be_prepared_is_undone()
    {
        // The preparation names no player to update, so the start fails; neither the current
        // sequence nor the queue entry may remain, or the next tutorial would be held up.
        Start(Load(new Sequence(Script("intro")) { Preparations = { new Preparation { UpdateFieldPlayer = new() } } })[0]);

        TakeFailures();
        Assert.Null(Model.TutorialInstance.currentSequence);
        Assert.Null(Queue.Peek());
    }

    [Fact]
    public void A_successor_the_server_has_finished_does_not_bring_back_scripted_data()
    {
        var sequences = Load(new Sequence(Script("intro")) { MockDataMode = true, NextSequence = "lineup" }, new Sequence(Script("lineup")) { MockDataMode = true });
        // The server reports "lineup" as finished before "intro" even starts, so the successor
        // must be skipped when "intro" ends.
        Server.PushModel(ModuleType.Tutorial, (int)ModelType.Tutorial, new TutorialServerModel { Sequences = { ["lineup"] = new State { Finished = true } } });
        Start(sequences[0]);

        var request = FinishStep();
        // This state arrives before the answer and again contains both sequences, so the finished
        // successor is known when the answer is handled.
        Server.PushModel(
            ModuleType.Tutorial,
            (int)ModelType.Tutorial,
            new TutorialServerModel { Sequences = { ["intro"] = new State { Finished = true }, ["lineup"] = new State { Finished = true } } });
        request.Answer();
        RunFrames(3);

        Assert.Null(Model.TutorialInstance.currentSequence);
        // Both sequences ask for scripted data, so starting "lineup" by mistake would leave this
        // true.
        Assert.False(Model.MockDataMode);
        Assert.Equal(1, _cleanUps);
    }

    [Fact]
    public void Asking_whether_scripted_data_is_in_use_makes_no_garbage()
    {
        // The home screen asks this in every frame while it shows the assistant's hint.
        Load(new Sequence(Script("intro")) { MockDataMode = true }, new Sequence(Script("lineup")) { MockDataMode = true }, new Sequence(Script("free")));
        Server.PushModel(
            ModuleType.Tutorial,
            (int)ModelType.Tutorial,
            new TutorialServerModel { Sequences = { ["intro"] = new State { Finished = true }, ["lineup"] = new State { Finished = true } } });
        // Also warms up the property, so that one-time work is not counted in the measurement
        // below.
        Assert.False(Model.MockDataMode);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Kept in a local so that the second reading is taken before the assertion does any work
        // of its own.
        var mockDataMode = Model.MockDataMode;
        Assert.Equal((false, 0L), (mockDataMode, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    [Fact]
    public void Items_of_a_sequence_started_again_are_not_added_twice()
    {
        var item = new InventoryItemVO { id = "boots" };
        Binder.Get<IInventoryItemModel>().Add(item);
        // The player already owns one pair of boots under another id, which must be kept and
        // counted along.
        Binder.BindValue<IInventoryModel>(new InventoryModel { MyInventory = new InventoryVO { items = [new() { id = "mine", item = item }] } });
        var preparator = Binder.Inject(new ItemsPreparator(new Dictionary<string, int> { ["boots"] = 2 }));

        preparator.PrepareForSequence(null!, Model.TutorialInstance);
        // The second run must recognise the items of the first, as happens when a sequence is
        // started again.
        preparator.PrepareForSequence(null!, Model.TutorialInstance);

        var inventory = Binder.Get<IInventoryModel>().MyInventory;
        Assert.Equal(["mine", "tutorial_boots_1", "tutorial_boots_0"], inventory.items.Select(owned => owned.id.oid));
        // One owned and two added make 3; adding them twice would give 5.
        Assert.Equal(3, inventory.itemsCount["boots"]);
    }

    /// <summary>
    /// The single empty step makes the first finished step the end of the sequence, unless a
    /// successor is set.
    /// </summary>
    private static Sequence Script(string name, params Condition[] conditions) =>
        new() { Name = name, Conditions = { conditions }, Tutorials = { new ProtoTutorial { Steps = { new Step() } } } };

    /// <summary>
    /// Both loads are started before time runs, since the configuration comes back in the answer to
    /// the instance request. The result can be read only after that answer.
    /// </summary>
    private List<TutorialSequenceVO> Load(params Sequence[] sequences)
    {
        var service = Binder.Get<ITutorialService>();
        var loaded = service.LoadAllTutorials();
        service.LoadTutorialInstance();
        RunSeconds(1);
        Server.Take<PrepareTutorialInstanceRequest>()
            .Answer(new PrepareTutorialInstanceResult { Conf = new Configuration { Sequences = { sequences } } });
        return loaded.Value().sequences;
    }

    private void Start(TutorialSequenceVO sequence)
    {
        // Queued before the start signal, so that tests can check that the entry leaves the queue
        // after a finish or a failure.
        Queue.Enqueue(sequence);
        Binder.Get<StartTutorialSequenceSignal>().Dispatch(sequence);
    }

    /// <summary>
    /// Returns the request unanswered, so that each test chooses when to answer or refuse it.
    /// </summary>
    private FakeTransport.Request<FinishSequenceRequest> FinishStep()
    {
        Binder.Get<FinishTutorialStepSignal>().Dispatch();
        RunSeconds(1);
        return Server.Take<FinishSequenceRequest>(ModuleType.Tutorial);
    }

    /// <summary>
    /// Without a time the state says finished but not when, which the story test uses for its case
    /// without a wait.
    /// </summary>
    private void PushFinished(string name, ProtoDateTime? at = null) => Server.PushModel(
        ModuleType.Tutorial,
        (int)ModelType.Tutorial,
        new TutorialServerModel { Sequences = { [name] = new State { Finished = true, DtUpdated = at } } });
}
