using System.Collections;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Puts the renderers below it just before or behind a widget in the order of drawing.</summary>
public sealed class RenderQueueModifier : Component
{
    // Widgets count from the queue of transparent things, one place for each step of depth.
    private const int WidgetQueue = 3000;
    private const int SettlingFrames = 3;

    private List<MeshRenderer> _renderers = [];
    private int _lastQueue;

    public enum RenderType
    {
        FRONT = 0,
        BACK = 1,
    }

    public Widget? Target { get; set; }

    public RenderType Type { get; set; }

    public void Render()
    {
        if (Target is not { IsActiveAndEnabled: true })
        {
            return;
        }

        var queue = WidgetQueue + Target.Depth + (Type == RenderType.FRONT ? 1 : -1);
        if (queue != _lastQueue)
        {
            _lastQueue = queue;
            _renderers.ForEach(renderer => renderer.Material.RenderQueue = queue);
        }
    }

    protected override void OnStart()
    {
        _renderers = GetComponentsInChildren<MeshRenderer>();
        StartRoutine(RenderOnceSettled());
    }

    private IEnumerator RenderOnceSettled()
    {
        for (var i = 0; i < SettlingFrames; i++)
        {
            yield return Wait.NextFrame;
        }

        Render();
    }
}
