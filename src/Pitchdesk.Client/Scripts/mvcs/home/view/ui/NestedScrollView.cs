using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>A pager whose pages come and go. With a single page left, drags scroll what the pager stands in.</summary>
public class NestedScrollView : Component, ITweenInListener
{
    private int _childCount;

    public ScrollView? parentScrollView { get; init; }

    public int ActiveChildCount()
    {
        var count = 0;
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            count += SceneObject.Children[i].ActiveInHierarchy ? 1 : 0;
        }

        return count;
    }

    public void Reparent(ScrollView? newParent) =>
        GetComponentsInChildren<ScrollForwarder>().ForEach(forwarder => forwarder.ScrollView = newParent);

    public void OnTweenInFinished() => WidgetUtils.UpdateAnchorRecursive(this.OwnWidget());

    protected override void OnStart() => _childCount = ActiveChildCount();

    protected override void OnUpdate()
    {
        if (ActiveChildCount() == _childCount)
        {
            return;
        }

        _childCount = ActiveChildCount();
        var pager = this.Sibling<CenterOnChild>();
        Reparent(_childCount < 2 ? parentScrollView : pager.ScrollView);
        GetComponent<DynamicLayout>()?.Layout(force: true);

        // The pager itself keeps up with a centred page that has only moved.
        if (pager.CenteredObject is { ActiveInHierarchy: false } && ScrollToCenter.GetChildTransforms(SceneObject) is [var first, ..])
        {
            pager.CenterOn(first);
        }
    }
}
