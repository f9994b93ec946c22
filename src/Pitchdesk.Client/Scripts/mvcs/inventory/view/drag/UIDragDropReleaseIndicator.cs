/*
 * Shows at most one of three hints on a drop zone and passes a dropped item on through
 * applyItemSignal. RenderData decides from the data whether there is anything to drag, and
 * hovering then swaps the drag hint for the drop hint and back. These changes all end in ShowOnly,
 * which turns the other hints off.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The drop zone of a side list: says where to drag, and applies what is dropped on it.</summary>
public sealed class UIDragDropReleaseIndicator
    : Component, IDragHoverListener<InventoryItemInstanceVO>, IDropListener<InventoryItemInstanceVO>
{
    public SceneObject? dragIndicator { get; init; }
    public SceneObject? dropIndicator { get; init; }
    public SceneObject? blockedIndicator { get; init; }
    public Signal<InventoryItemInstanceVO> applyItemSignal { get; } = new();

    public void HideAll() => ShowOnly(null);

    public void ShowDragHere() => ShowOnly(dragIndicator);

    public void ShowDropHere() => ShowOnly(dropIndicator);

    public void SetBlocked(string reasonKey)
    {
        ShowOnly(blockedIndicator);
        WidgetUtils.LocalizeLabel(blockedIndicator?.GetComponentInChildren<Label>(), reasonKey);
    }

    public void Hover(InventoryItemInstanceVO data) => ShowDropHere();

    public void UnHover(InventoryItemInstanceVO data) => ShowDragHere();

    public void OnDropElement(InventoryItemInstanceVO data, SceneObject element, SceneObject surface) => applyItemSignal.Dispatch(data);

    /// <summary>
    /// Needs hasItem and at least one stack that is not empty. For null items the comparison is
    /// null == true, which is false, so the hints are hidden.
    /// </summary>
    public void RenderData(List<List<InventoryItemInstanceVO>>? items, bool hasItem) =>
        ShowOnly(hasItem && items?.Exists(stack => stack.Count > 0) == true ? dragIndicator : null);

    /// <summary>
    /// The pattern also fails for a null skill or null filteredItems, so those hide the hints just
    /// as a locked slot does.
    /// </summary>
    public void RenderData(InventorySkillVO? skill) =>
        ShowOnly(skill is { filteredItems.Count: > 0, skillSlotState: SkillSlotState.Unlocked } ? dragIndicator : null);

    /// <summary>
    /// Null equals no indicator that is set, so passing it hides them all.
    /// </summary>
    private void ShowOnly(SceneObject? shown)
    {
        foreach (var indicator in (SceneObject?[])[dragIndicator, dropIndicator, blockedIndicator])
        {
            indicator?.SetActive(indicator == shown);
        }
    }
}
