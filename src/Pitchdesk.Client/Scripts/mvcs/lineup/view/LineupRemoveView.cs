using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>The area where a dropped player leaves the lineup, whatever state he is in.</summary>
public sealed class LineupRemoveView : View, IDropListener<FieldPlayerVO>
{
    public Signal<FieldPlayerVO> removeFieldPlayerFromLineupSignal { get; } = new();

    public void OnDropElement(FieldPlayerVO element, SceneObject go, SceneObject target) => removeFieldPlayerFromLineupSignal.Dispatch(element);
}
