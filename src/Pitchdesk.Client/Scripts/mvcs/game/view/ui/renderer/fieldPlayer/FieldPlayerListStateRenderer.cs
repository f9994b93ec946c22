using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>Marks a row whose player has any of the states handled below it, and keeps a lined-up player from being dragged.</summary>
public class FieldPlayerListStateRenderer : Cell<FieldPlayerVO>
{
    public required SceneObject inLineupIndicator { get; init; }

    /// <summary>Those of the row itself, not those that a cell brings along.</summary>
    private List<AbstractStateHandler> stateUtils => field ??= GetComponents<AbstractStateHandler>();

    protected override void OnCreate() => stateUtils.ForEach(handler => handler.stateChanged.AddListener(UpdateData));

    protected override void UpdateData()
    {
        var states = stateUtils.FindAll(handler => handler.IsActiveAndEnabled && handler.HasState(Data));
        inLineupIndicator.SetActive(states.Count > 0);
        GetComponent<DragDropItem>()?.Interactable = Enabled && !states.OfType<IsInLineupStateHandler>().Any();
    }
}
