using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view.ui;

/// <summary>
/// The news centre's articles. A row carries two drag forwarders: a drag that starts sideways moves the horizontal
/// scroll view, one that starts up or down the vertical one.
/// </summary>
public sealed class UINewsCenterList : UIList<IngameNewsVO>
{
    public ScrollView? horizontalScrollView { get; set; }

    public ScrollView? verticalScrollView { get; set; }

    protected override void OnListElementCreated(SceneObject row, int index)
    {
        base.OnListElementCreated(row, index);
        if (row.GetComponentsInChildren<DualAxisDragScrollView>() is not [var horizontal, var vertical])
        {
            Log.Error("couldn't find correct dual axis scroll views");
            return;
        }

        (horizontal.ScrollView, horizontal.selectedAxis) = (horizontalScrollView, DualAxisDragScrollView.ScrollAxis.horizontal);
        (vertical.ScrollView, vertical.selectedAxis) = (verticalScrollView, DualAxisDragScrollView.ScrollAxis.vertical);
    }
}
