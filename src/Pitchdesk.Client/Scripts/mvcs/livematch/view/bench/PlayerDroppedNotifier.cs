using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>Passes on the players dropped over its object to whoever listens.</summary>
public sealed class PlayerDroppedNotifier : Component, IDropListener<FieldPlayerVO>
{
    /// <summary>The player, the card that was carried, and what lay under the pointer.</summary>
    public event Action<FieldPlayerVO, SceneObject, SceneObject>? FieldPlayerDropped;

    public void OnDropElement(FieldPlayerVO vo, SceneObject go, SceneObject target) => FieldPlayerDropped?.Invoke(vo, go, target);
}
