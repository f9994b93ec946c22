using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>
/// Renders portraits one after another, one a frame, and asks for the frames at once while more wait. A look is built in
/// the update, its picture taken in the frame's 3D phase (or at the end of a frame that is not drawn), and the answer
/// comes in the next frame's update. Every task that is not aborted gets exactly one answer. Tasks that give way wait
/// behind all others, so that a portrait that a screen waits for overtakes a squad rendered in the background.
/// </summary>
public sealed class FieldPlayerPortraitRenderBackend : Component
{
    // The looks shaped on other cores ahead of their turn: enough to keep those cores busy, few enough that the parts
    // of a whole squad are not held at once, long enough to outlive the collector's young generation.
    private const int ShapedAhead = 4;

    /// <summary>
    /// How many frames a portrait that waits for the screen to stand still waits at most: a screen's opening, which draws
    /// it whole in each of its frames, takes a few tenths of a second, and a screen whose pictures never rest still gets
    /// its portraits, a few a second.
    /// </summary>
    internal const int StillWaitedUpTo = 20;

    private readonly Queue<RenderTask> _tasks = [];
    private readonly Queue<RenderTask> _givingWay = [];
    private readonly Action _renderPosed;
    private JerseyResolver? _jerseyResolver;

    // Built and waiting for its picture.
    private RenderTask? _posed;

    private RenderTask? _current;

    public FieldPlayerPortraitRenderBackend() => _renderPosed = RenderPosed;

    /// <summary>Handed on to the kits' resolver; the root context sets it.</summary>
    public IAssetBundleService? assetBundleService { get; set; }

    public RenderTask AddTask(
        FieldPlayerVO data,
        FieldPlayer3DStage stage,
        ICharacterTextureRenderer<FieldPlayer3DStage> renderer,
        bool headOnly,
        Action<RenderTask> callback,
        Action<IDictionary<string, object>> errorCallback,
        bool givesWay = false,
        bool waitsForStill = false,
        Func<bool>? isAnswered = null)
    {
        var task = new RenderTask(data ?? throw new NullReferenceException("cannot add task: data is null"), stage, renderer, callback, errorCallback)
        {
            headOnly = headOnly,
            givesWay = givesWay,
            waitsForStill = waitsForStill,
            isAnswered = isAnswered,
        };
        (givesWay ? _givingWay : _tasks).Enqueue(task);
        return task;
    }

    /// <summary>Whether a task waits for its turn or its answer.</summary>
    public bool IsBusy => _tasks.Count > 0 || _givingWay.Count > 0 || _current is not null;

    public void AbortRenderTask(RenderTask task) => task.isAborted = true;

    /// <summary>Renders at once, without frames and without callbacks; for tools. The result is the renderer's texture.</summary>
    public RenderTexture? ExecuteTaskSync(
        FieldPlayerVO data, FieldPlayer3DStage stage, ICharacterTextureRenderer<FieldPlayer3DStage> renderer, bool headOnly)
    {
        Routine.RunNow(Generate(new RenderTask(data, stage, renderer, _ => { }, _ => { }) { headOnly = headOnly }));
        Render(stage, renderer);
        return renderer.RenderTexture;
    }

    protected override void OnEnable()
    {
        GameLoop.Rendering += _renderPosed;
        StartRoutine(Work());
    }

    protected override void OnDisable() => GameLoop.Rendering -= _renderPosed;

    private static void Render(FieldPlayer3DStage stage, ICharacterTextureRenderer<FieldPlayer3DStage> renderer)
    {
        renderer.Stage = stage.Exists() ? stage : throw new InvalidOperationException("The stage is gone");
        renderer.Render();
    }

    // The picture stays in the renderer's texture until the answer, as the next look is built only after it.
    private void RenderPosed()
    {
        if (_posed is not { } task)
        {
            return;
        }

        _posed = null;
        try
        {
            Render(task.Stage, task.Renderer);
            task.result = task.Renderer.RenderTexture;
        }
        catch (Exception error)
        {
            task.failure = error.Message;
        }
    }

    private static void Answer(RenderTask task)
    {
        if (task.failure is { } failure)
        {
            task.errorCallback(new Dictionary<string, object> { ["Exception"] = failure });
        }
        else
        {
            task.callback(task);
        }
    }

    // For models that are dressed by texture; our generated looks are dressed by their materials.
    private JerseyResolver JerseyResolver
    {
        get
        {
            _jerseyResolver ??= SceneObject.GetOrAddComponent<JerseyResolver>();
            _jerseyResolver.BundleService ??= assetBundleService;
            return _jerseyResolver;
        }
    }

    private IEnumerator Generate(RenderTask task) =>
        task.Stage.GetFieldPlayer(0).Generate(task.Data, JerseyResolver, keepVisible: false, task.headOnly, randomizeHeight: true);

    private IEnumerator Work()
    {
        // Nothing starts while the component is being enabled.
        yield return null;
        while (true)
        {
            if ((TakeNext(_tasks) ?? TakeNext(_givingWay)) is not { } task)
            {
                yield return null;
                continue;
            }

            if (task.isAborted)
            {
                Log.Info($"Skip Aborted task for {task.Data.lastName}");
                continue;
            }

            // Rendered meanwhile for another request: answered without a picture.
            if (task.isAnswered?.Invoke() == true)
            {
                Log.Guard(Answer, task);
                continue;
            }

            // A routine of its own, so that a look which cannot be built does not end the queue. Its head and hair may
            // still be shaping on another core, which the frames do not wait for.
            _current = task;
            FigureParts.ShapeAhead(_tasks.Concat(_givingWay).Prepend(task).Take(ShapedAhead).Select(next => next.Data.PresentationData?.Generated));
            while (task.Data.PresentationData?.Generated is { } look && FigureParts.IsShapingAhead(look))
            {
                yield return null;
            }

            if (task.Stage.Exists())
            {
                yield return task.Stage.StartRoutine(Generate(task));
            }

            // The answer, and the next portrait, need not wait out the frame rate when a screen waits for them.
            _posed = task;
            if (!task.givesWay)
            {
                Application.Hurry();
            }

            yield return Wait.EndOfFrame;

            // A frame that was not drawn, as in a game run without a window, takes the picture at its end.
            RenderPosed();
            yield return null;

            // Handing the task over, rather than capturing it, keeps the idle loop from allocating in every frame.
            _current = null;
            Log.Guard(Answer, task);
        }
    }

    // The first task of the queue that may go in this frame; those before it keep their places. A row's portrait waits
    // for a frame in which the screen stands still, for a few frames at most, and lets those behind it go meanwhile.
    private static RenderTask? TakeNext(Queue<RenderTask> queue)
    {
        RenderTask? taken = null;
        for (var count = queue.Count; count > 0; count--)
        {
            var task = queue.Dequeue();
            if (taken is null && (!task.waitsForStill || task.isAborted || GameLoop.StandsStill || Time.FrameCount - task.queuedIn >= StillWaitedUpTo))
            {
                taken = task;
            }
            else
            {
                queue.Enqueue(task);
            }
        }

        return taken;
    }

    /// <summary>One portrait to render. Its result is only valid during the callback, and null if it was there already.</summary>
    public sealed record RenderTask(
        FieldPlayerVO Data,
        FieldPlayer3DStage Stage,
        ICharacterTextureRenderer<FieldPlayer3DStage> Renderer,
        Action<RenderTask> callback,
        Action<IDictionary<string, object>> errorCallback)
    {
        public bool isAborted { get; set; }

        /// <summary>Asks for the head alone; our looks are built whole, and the portrait's camera frames the head.</summary>
        public bool headOnly { get; init; }

        /// <summary>Waits behind every task that does not give way.</summary>
        public bool givesWay { get; init; }

        /// <summary>
        /// Waits for a frame in which the screen stands still (<see cref="GameLoop.StandsStill"/>), for a few frames at
        /// most: a row's portrait, whose silhouette stands in meanwhile.
        /// </summary>
        public bool waitsForStill { get; init; }

        internal int queuedIn { get; } = Time.FrameCount;

        /// <summary>Says, when the task's turn comes, that what it asks for is there already: it is answered with no <see cref="result"/>.</summary>
        public Func<bool>? isAnswered { get; init; }

        public RenderTexture? result { get; set; }

        /// <summary>Why the picture could not be taken; it goes to <see cref="errorCallback"/>.</summary>
        internal string? failure { get; set; }
    }
}
