using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>Lets a bench row be dragged, as a name plate, onto a player on the pitch.</summary>
public sealed class BenchDragItem : DragDropItem
{
    private Action<FieldPlayerVO?>? _replace;

    public BenchDragItem() => Restriction = Axis.Horizontal;

    public override DragDropItem? StartDragging()
    {
        var (bench, player) = (GetComponentInParent<LiveMatchBenchListView>()!, GetComponent<IRenderer<FieldPlayerVO>>()!.Data);
        var plate = Kit.Bubble("Substitute", FieldPlayerCells.Name())
            .With(new BenchDragItem { _replace = outgoing => bench.Substitute(player, outgoing) })
            .AttachTo(SceneObject.Parent);
        plate.Broadcast<IRenderer<FieldPlayerVO>>(renderer => renderer.Data = player);
        return DragCopy(plate);
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        base.OnDragDropRelease(surface);
        if (surface?.GetComponentInParent<LiveMatchSubListView>() is not null)
        {
            _replace?.Invoke(surface.GetComponent<IRenderer<FieldPlayerVO>>()?.Data);
        }
    }
}
