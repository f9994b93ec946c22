using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>A list of item stacks. While it can scroll, only a sideways move drags an item out.</summary>
public sealed class UIInventoryItemList : UIList<List<InventoryItemInstanceVO>>
{
    public override void RenderList()
    {
        base.RenderList();
        Rows.ForEach(Restrict);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnSpawnObject += (row, _) => Restrict(row);
    }

    private void Restrict(SceneObject row) =>
        row.GetComponent<UILeftItemDragNDrop>()?.Restriction =
            GetElementCount() * row.GetComponent<Widget>()?.Height > panel?.Height ? Axis.Horizontal : null;
}
