using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>The place where a player dragged off the lineup is let go. The card itself vanishes there.</summary>
public sealed class LiveMatchRemoveFromLineupView : View, IDropListener<FieldPlayerVO>
{
    public Signal<FieldPlayerVO> removeSignal { get; } = new();

    /// <summary>Shown while the place is.</summary>
    public SceneObject[] hideWhenShown { get; init; } = [];

    public void OnDropElement(FieldPlayerVO vo, SceneObject go, SceneObject target)
    {
        // A slot's own card stays with its slot, which draws it again or empties it when the lineup changes.
        if (go.GetComponentInParent<UiFieldPlayerSlot>() is null)
        {
            go.Destroy();
        }

        removeSignal.Dispatch(vo);
    }
}
