using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Connects a drag forwarder to the nearest scroll view above that moves along its axis.</summary>
public sealed class HomeScrollViewHelper : Component
{
    public required DualAxisDragScrollView dragScrollView { get; init; }

    protected override void OnStart() =>
        dragScrollView.ScrollView ??= GetComponentsInParent<ScrollView>().Find(view => (dragScrollView.selectedAxis, view.Movement)
            is (DualAxisDragScrollView.ScrollAxis.horizontal, ScrollMovement.Horizontal)
            or (DualAxisDragScrollView.ScrollAxis.vertical, ScrollMovement.Vertical));
}
