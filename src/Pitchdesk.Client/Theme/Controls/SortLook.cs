using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>Lights a column's caption while it is hovered or sorts the table, and points its arrow.</summary>
internal sealed class SortLook(UISortButton sort, Label caption, Sprite arrow) : Component
{
    protected override void OnLateUpdate()
    {
        var order = sort.Order;
        var isHovered = GetComponent<Button>()?.State is ControlState.Hover or ControlState.Pressed;
        caption.Color = order is not null || isHovered ? Palette.Text : Palette.Muted;
        arrow.FlipY = order == SortOrder.DESC;
        arrow.SceneObject.SetActive(order is not null);
    }
}
