/*
 * Drives the queue that turns players into portraits. A task dresses the model on a stage, has a
 * renderer take the picture and then answers through a callback, all spread over several frames.
 * Some tests add tasks to FieldPlayerPortraitRenderBackend directly, others go through
 * SquadTextureRenderer, which also fills a cache. They run frames by hand and compare the order of
 * answers, the frame and phase in which things happen, or the number of pictures drawn.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class PortraitQueueTests : EngineTest
{
    private readonly FieldPlayerPortraitRenderBackend _queue;
    private readonly FieldPlayer3DStage _stage;

    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with an empty queue and an
    /// unshared stage.
    /// </summary>
    public PortraitQueueTests()
    {
        _queue = TextureRendererTemplates.Renderers().AttachTo(null).GetComponentInChildren<FieldPlayerPortraitRenderBackend>()!;
        _stage = FieldPlayer3DAvatarFactory.Instance.LoadStage(PlayerStages.Portrait, shared: false);
    }

    private FieldPlayer3DRenderer Renderer => _queue.Sibling<FieldPlayer3DRenderer>();

    /// <summary>
    /// Null while the stage has no model. SingleOrDefault throws if there are two, so a model left
    /// behind by an earlier task would be noticed.
    /// </summary>
    private SceneObject? Model => _stage.GetComponentsInChildren<Animator>().SingleOrDefault()?.SceneObject;

    [Fact]
    public void AnAbortedTaskIsSkippedAndTheNextOneAnswered()
    {
        List<string> answered = [];
        var skipped = _queue.AddTask(Player("1", "Aborted"), _stage, Renderer, headOnly: false, _ => answered.Add("1"), _ => answered.Add("failed"));
        _queue.AddTask(Player("2", "Rendered"), _stage, Renderer, headOnly: true, task => answered.Add($"2 {task.headOnly}"), _ => answered.Add("failed"));
        // Aborted before any frame has run, while the task is still waiting its turn.
        _queue.AbortRenderTask(skipped);

        RunFrames(4);

        // One entry proves two things: the aborted task called neither its answer nor its failure
        // callback, and the second task kept its own headOnly.
        Assert.Equal(["2 True"], answered);
        Assert.Contains(TakeLogged(LogLevel.Info), entry => entry.Message == "Skip Aborted task for Aborted");
        // A missing player fails in AddTask itself, where the caller can see it, not in some later
        // frame.
        Assert.Throws<NullReferenceException>(() => _queue.AddTask(null!, _stage, Renderer, false, _ => { }, _ => { }));
    }

    [Fact]
    public void ATaskThatGivesWayWaitsBehindOneAddedAfterIt()
    {
        List<string> answered = [];
        _queue.AddTask(Player("8", "Background"), _stage, Renderer, false, _ => answered.Add("background"), _ => answered.Add("failed"), givesWay: true);
        _queue.AddTask(Player("9", "Wanted"), _stage, Renderer, false, _ => answered.Add("wanted"), _ => answered.Add("failed"));
        // Read before a frame runs: tasks that are only waiting already make the queue busy.
        var wasBusy = _queue.IsBusy;

        RunFrames(6);

        Assert.Equal(["wanted", "background"], answered);
        Assert.True(wasBusy && !_queue.IsBusy);
    }

    // The update builds the look; the picture is taken in the 3D phase of a drawn frame, or at the end of one that is not
    // drawn; the answer comes in the next frame's update.
    [Theory]
    [InlineData(true, "3D")]
    [InlineData(false, "end of frame")]
    public void APortraitIsTakenAfterTheUpdateAndAnsweredInTheNextFrame(bool isDrawn, string phaseOfPicture)
    {
        // RunPhasedFrames updates this variable through the callback, and the event handlers read
        // it at the moment they fire, so each event carries its phase.
        var phase = "";
        List<(string What, int Frame, string Phase)> events = [];
        var renderer = new RecordingRenderer(Renderer, () => events.Add(("picture", Time.FrameCount, phase)));
        _queue.AddTask(Player("7", "Phased"), _stage, renderer, headOnly: false, _ => events.Add(("answer", Time.FrameCount, phase)), _ => events.Add(("failed", 0, "")));

        // The first frame takes the task, whose head and hair are then shaped on other cores.
        RunPhasedFrames(1, isDrawn, next => phase = next);
        // Waiting here keeps the number of frames needed independent of the machine's speed.
        BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(30));
        RunPhasedFrames(4, isDrawn, next => phase = next);

        // The frame of the picture is taken from the recording, not fixed in advance; what counts
        // is that the answer follows exactly one frame later.
        var picture = events[0].Frame;
        Assert.Equal([("picture", picture, phaseOfPicture), ("answer", picture + 1, "update")], events);
    }

    [Fact]
    public void ATaskCanBeRenderedAtOnceWithoutAnswer()
    {
        // The portrait is returned by the call itself, with no frame run, and the model is still
        // on the stage afterwards.
        var portrait = _queue.ExecuteTaskSync(Player("3", "Now"), _stage, Renderer, headOnly: false);

        Assert.NotNull(portrait);
        Assert.NotNull(Model);
    }

    [Fact]
    public void EveryPortraitShowsOnTheDebugPictureAsItIsMade()
    {
        var renderer = _queue.Sibling<SquadTextureRenderer>();
        renderer.debugOut = Spawn(new Picture());
        var cache = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());

        renderer.RenderSquad([Player("4", "One"), Player("5", "Two")], cache, () => { }, _ => { });
        RunFrames(6);

        // Both portraits pass over the debug picture, so the one left showing is the last, that of
        // player 5.
        Assert.Same(cache.Load("5"), renderer.debugOut.Texture);
    }

    // A row's portrait waits for a frame in which the screen stands still, here kept moving by the pointer in every
    // frame, for some frames at most.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARowsPortraitWaitsForAStillFrameForAFewFramesAtMost(bool isMoving)
    {
        var cache = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());
        var (asked, answered) = (Time.FrameCount, -1);
        _queue.Sibling<SquadTextureRenderer>().RenderFieldPlayer(Player("1", "Row"), cache, () => answered = Time.FrameCount, _ => { }, whileStill: true);
        // Leaves the loop at the answer. The upper bound turns a queue that never answers into a
        // failed assertion instead of an endless test.
        for (var frame = 0; frame < 3 * FieldPlayerPortraitRenderBackend.StillWaitedUpTo && answered < 0; frame++)
        {
            if (isMoving)
            {
                // The position differs in every frame, so each event is a real movement.
                Input.Send(new InputEvent.PointerMoved(new(frame, 0)));
            }

            RunFrames();
        }

        Assert.True(cache.IsInCache("1"));
        // On a still screen the answer comes within six frames. With constant movement it must not
        // come before the waiting limit, nor later than twice that limit.
        Assert.InRange(answered - asked, isMoving ? FieldPlayerPortraitRenderBackend.StillWaitedUpTo : 1, isMoving ? 2 * FieldPlayerPortraitRenderBackend.StillWaitedUpTo : 6);
    }

    // A list asks only for the portraits that the cache lacks, and one that a row and its list both ask for is drawn once.
    [Fact]
    public void AListsPortraitsAreDrawnOnlyWhereMissingAndOnceWhenARowAsksToo()
    {
        var renderer = _queue.Sibling<SquadTextureRenderer>();
        var cache = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());
        var (kept, row, other) = (Player("1", "Kept"), Player("2", "Row"), Player("3", "Other"));
        // Puts the first portrait into the cache before the counter is attached, so this drawing
        // is not counted below.
        renderer.RenderSquad([kept], cache, () => { }, _ => { });
        RunFrames(6);
        // The shared portrait stage is the one the squad renderer draws on, so its camera counts
        // the pictures. The load is matched by the UnloadStage at the end.
        var stage = FieldPlayer3DAvatarFactory.Instance.LoadStage(PlayerStages.Portrait, shared: true);
        var drawn = 0;
        stage.Camera!.Rendered += () => drawn++;

        var lists = 0;
        renderer.RenderSquad([kept], cache, () => lists++, _ => { }, inBackground: true, missingOnly: true);
        // With nothing missing, the list is answered inside the call, before any frame has run.
        Assert.Equal(1, lists);

        renderer.RenderFieldPlayer(row, cache, () => { }, _ => { }, whileStill: true);
        renderer.RenderSquad([kept, row, other], cache, () => lists++, _ => { }, inBackground: true, missingOnly: true);
        RunFrames(12);

        // Two lists were answered in all. Two pictures were drawn, the row's and the other
        // player's: the first came from the cache, and the row's was not repeated for the list.
        Assert.Equal((2, 2), (lists, drawn));
        Assert.True(cache.IsInCache("2") && cache.IsInCache("3"));
        FieldPlayer3DAvatarFactory.Instance.UnloadStage(PlayerStages.Portrait);
    }

    [Fact]
    public void TheCrestOnTheKitTakesTheClubsColours()
    {
        // The crest has to be in the catalog before Generate looks it up by the club's logoName.
        SpriteCatalog.Add("tinted_crest", 8, 8, canvas => canvas.Clear(SKColors.Red));
        var tint = new LogoTintData(Color.Red, Color.Green, Color.Blue);
        var player = Player("6", "Crest");
        player.club = new ClubVO { logoName = "tinted_crest", logoTintData = tint };

        // Bypasses the queue: the stage's first player runs the routine itself, so only the
        // dressing is tested.
        _stage.StartRoutine(_stage.GetFieldPlayer(0).Generate(player));
        RunFrames(3);

        var jersey = Model!.FindChild("Jersey")!.GetComponent<MeshRenderer>()!.Material;
        Assert.Equal(
            (tint.r, tint.g, tint.b),
            (jersey.GetColor("_LogoColorR"), jersey.GetColor("_LogoColorG"), jersey.GetColor("_LogoColorB")));
    }

    /// <summary>
    /// Notes the moment of each picture and passes everything on to the real renderer, so the queue
    /// works as it would without the recording.
    /// </summary>
    private sealed class RecordingRenderer(ICharacterTextureRenderer<FieldPlayer3DStage> inner, Action rendered)
        : ICharacterTextureRenderer<FieldPlayer3DStage>
    {
        public FieldPlayer3DStage? Stage { get => inner.Stage; set => inner.Stage = value; }

        public RenderTexture? RenderTexture => inner.RenderTexture;

        public Camera? TargetCamera { get => inner.TargetCamera; set => inner.TargetCamera = value; }

        public void Render()
        {
            rendered();
            inner.Render();
        }
    }

    /// <summary>
    /// All players share one fixed head and hair, so they differ only in id, which serves as the
    /// cache key, and in the name that the log shows.
    /// </summary>
    private static FieldPlayerVO Player(string id, string lastName) => new()
    {
        id = id,
        lastName = lastName,
        PresentationData = new() { Generated = new() { HeadType = "GeneratedHead_1", HairType = "Hair_CurlyShort" } },
    };
}
