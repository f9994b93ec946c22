using System.Collections;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Renders portraits one after another, one a frame. Every task that is not aborted gets exactly one answer.</summary>
public sealed class FieldPlayerPortraitRenderBackend : Component
{
    private readonly Queue<RenderTask> _tasks = [];

    public RenderTask AddTask(
        FieldPlayerVO data,
        FieldPlayer3DStage stage,
        ICharacterTextureRenderer<FieldPlayer3DStage> renderer,
        Action<RenderTask> callback,
        Action<IDictionary<string, object>> errorCallback)
    {
        var task = new RenderTask(data, stage, renderer, callback, errorCallback);
        _tasks.Enqueue(task);
        return task;
    }

    public void AbortRenderTask(RenderTask task) => task.isAborted = true;

    protected override void OnEnable() => StartRoutine(Work());

    private static void Finish(RenderTask task)
    {
        try
        {
            task.Renderer.Stage = task.Stage.Exists() ? task.Stage : throw new InvalidOperationException("The stage is gone");
            task.Renderer.Render();
            task.result = task.Renderer.RenderTexture;
        }
        catch (Exception error)
        {
            task.errorCallback(new Dictionary<string, object> { ["Exception"] = error.Message });
            return;
        }

        task.callback(task);
    }

    private IEnumerator Work()
    {
        while (true)
        {
            yield return null;
            if (!_tasks.TryDequeue(out var task) || task.isAborted)
            {
                continue;
            }

            // A routine of its own, so that a look which cannot be built does not end the queue.
            if (task.Stage.Exists())
            {
                yield return task.Stage.StartRoutine(task.Stage.GetFieldPlayer(0).Generate(task.Data));
            }

            Log.Guard(() => Finish(task));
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

        public RenderTexture? result { get; set; }
    }
}
