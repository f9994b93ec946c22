using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;

/// <summary>Lets an item be dropped only on the one player, or where the inventory shows that it may be let go.</summary>
public sealed class ItemInstanceDropValidator(FieldPlayerVO fieldPlayer) : ITutorialInputvalidator<InventoryItemInstanceVO, SceneObject>
{
    public bool IsInputAllowed(InventoryItemInstanceVO target1, SceneObject target2, string input)
    {
        var renderers = target2?.GetComponents<IRenderer<FieldPlayerVO>>() ?? [];
        return renderers.Count > 0
            ? renderers.Any(renderer => renderer.Data == fieldPlayer)
            : target2?.GetComponent<UIDragDropReleaseIndicator>() is not null;
    }
}
