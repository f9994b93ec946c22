using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>
/// Renders portraits one after another, one a frame, and asks for the frames at once while more wait. Every task that is
/// not aborted gets exactly one answer.
/// </summary>
public sealed class FieldPlayerPortraitRenderBackend : Component
{
    private readonly Queue<RenderTask> _tasks = [];
    private JerseyResolver? _jerseyResolver;

    /// <summary>Handed on to the kits' resolver; the root context sets it.</summary>
    public IAssetBundleService? assetBundleService { get; set; }

    public RenderTask AddTask(
        FieldPlayerVO data,
        FieldPlayer3DStage stage,
        ICharacterTextureRenderer<FieldPlayer3DStage> renderer,
        bool headOnly,
        Action<RenderTask> callback,
        Action<IDictionary<string, object>> errorCallback)
    {
        var task = new RenderTask(data ?? throw new NullReferenceException("cannot add task: data is null"), stage, renderer, callback, errorCallback)
        {
            headOnly = headOnly,
        };
        _tasks.Enqueue(task);
        return task;
    }

    public void AbortRenderTask(RenderTask task) => task.isAborted = true;

    /// <summary>Renders at once, without frames and without callbacks; for tools. The result is the renderer's texture.</summary>
    public RenderTexture? ExecuteTaskSync(
        FieldPlayerVO data, FieldPlayer3DStage stage, ICharacterTextureRenderer<FieldPlayer3DStage> renderer, bool headOnly)
    {
        Routine.RunNow(Generate(new RenderTask(data, stage, renderer, _ => { }, _ => { }) { headOnly = headOnly }));
        Render(stage, renderer);
        return renderer.RenderTexture;
    }

    protected override void OnEnable() => StartRoutine(Work());

    private static void Render(FieldPlayer3DStage stage, ICharacterTextureRenderer<FieldPlayer3DStage> renderer)
    {
        renderer.Stage = stage.Exists() ? stage : throw new InvalidOperationException("The stage is gone");
        renderer.Render();
    }

    private static void Finish(RenderTask task)
    {
        try
        {
            Render(task.Stage, task.Renderer);
            task.result = task.Renderer.RenderTexture;
        }
        catch (Exception error)
        {
            task.errorCallback(new Dictionary<string, object> { ["Exception"] = error.Message });
            return;
        }

        task.callback(task);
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
        while (true)
        {
            yield return null;
            if (!_tasks.TryDequeue(out var task))
            {
                continue;
            }

            if (task.isAborted)
            {
                Log.Info($"Skip Aborted task for {task.Data.lastName}");
                continue;
            }

            // A routine of its own, so that a look which cannot be built does not end the queue.
            if (task.Stage.Exists())
            {
                yield return task.Stage.StartRoutine(Generate(task));
            }

            // Handing the task over, rather than capturing it, keeps the idle loop from allocating in every frame.
            Log.Guard(Finish, task);

            // The next portrait need not wait out the frame rate: a screen of them is waited for.
            if (_tasks.Count > 0)
            {
                Application.Hurry();
            }
        }
    }

    /// <summary>One portrait to render. Its result is only valid during the callback.</summary>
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

        public RenderTexture? result { get; set; }
    }
}
