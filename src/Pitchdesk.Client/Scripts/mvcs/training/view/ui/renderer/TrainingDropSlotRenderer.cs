using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Training;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer;

/// <summary>One place on a training card, labelled with the part of the team that it takes.</summary>
public sealed class TrainingDropSlotRenderer : LabelRenderer
{
    private DragDropContainer? _dropContainer;

    public void Render(TrainingType type) =>
        WidgetUtils.LocalizeLabel(label, $"training_{StringUtil.CamelCaseToUnderScore($"{type}")}_short");

    /// <summary>Where a placed player's card lies.</summary>
    public SceneObject GetReparentTarget()
    {
        _dropContainer ??= GetComponentInChildren<DragDropContainer>(includeInactive: true)
            ?? throw new InvalidOperationException($"{SceneObject.Name} has no drop container");
        return _dropContainer.Target ?? _dropContainer.SceneObject;
    }
}
