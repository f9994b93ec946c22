using System.Collections;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>
/// Puts a drag and a drop check on every row of the inventory's item list, also on rows made later, and takes them
/// off again. The list may open after the step: it is looked for in every frame until it is there.
/// </summary>
public sealed class ItemDragGuide(
    ITutorialInputvalidator<InventoryItemInstanceVO> drag, ITutorialInputvalidator<InventoryItemInstanceVO, SceneObject> drop)
{
    private UIInventoryItemList? _list;
    private Routine? _search;

    public void Start(Component view) => _search = view.StartRoutine(Install());

    public void Stop()
    {
        _search?.Stop();
        if (_list.Exists())
        {
            _list.DeinitComponents<UILeftItemDragNDrop>(row => (row.DragValidator, row.DropValidator) = (null, null));
        }

        _list = null;
    }

    private IEnumerator Install()
    {
        yield return Wait.NextFrame;
        while ((_list = Scenes.FindComponent<UIInventoryItemList>()) is null)
        {
            yield return Wait.NextFrame;
        }

        _list.InitComponent<UILeftItemDragNDrop>(row => (row.DragValidator, row.DropValidator) = (drag, drop));
    }
}
