using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Lets an own card be carried at half time. It always goes back to its slot: the changed lineup redraws the pitch.</summary>
public sealed class LiveMatchSlotDragItem : DragDropItem
{
    /// <summary>Hears what lay under the card when it was let go.</summary>
    public required Action<SceneObject?> dropped { get; init; }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        ReturnHome();
        dropped(surface);
    }
}
