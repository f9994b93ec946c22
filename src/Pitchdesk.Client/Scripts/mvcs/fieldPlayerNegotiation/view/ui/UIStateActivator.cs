using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>Shows the parts of the screen that belong to its face.</summary>
public sealed class UIStateActivator : Component
{
    public IReadOnlyList<(FieldPlayerDetailState State, SceneObject Part)> states { get; init; } = [];

    public void SetState(FieldPlayerDetailState state)
    {
        foreach (var (owner, part) in states)
        {
            part.SetActive(owner == state);
        }
    }
}
