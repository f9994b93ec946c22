using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>A carousel that stands still on the tutorial's tile while a tutorial runs, and moves by itself again after.</summary>
public sealed class NestedTutorialScrollViewView : View
{
    public required SceneObject tutorialObject { get; init; }

    public void SetTutorialMode(bool running)
    {
        GetComponentInChildren<AutoScrolling>(includeInactive: true)?.Enabled = !running;
        GetComponentInChildren<ScrollView>(includeInactive: true)?.Interactable = !running;
        GetComponentInChildren<DynamicLayout>(includeInactive: true)?.forceScrollViewToMove = !running;
        if (running && GetComponentInChildren<CenterOnChild>(includeInactive: true) is { } centre && centre.CenteredObject != tutorialObject)
        {
            centre.CenterOn(tutorialObject);
        }
    }
}
