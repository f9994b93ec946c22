/*
 * Connects the drop view with the signals around it: an item the view accepts is sent on for
 * consumption with an empty list as third argument. An item picked in the side list takes the same
 * route through TryApply.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Uses the skill item that was dropped on the profile or chosen in the side list.</summary>
public sealed class FieldPlayerItemDropMediator : Mediator<FieldPlayerItemDropView>
{
    [Inject] public ConsumeFieldPlayerItemSignal ConsumeFieldPlayerSignal { get; set; } = null!;
    [Inject] public SelectItemToConsumeSignal SelectItemToConsumeSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.consumeItemSignal, (item, player) => ConsumeFieldPlayerSignal.Dispatch(item, player, []));
        Listen(SelectItemToConsumeSignal, OnItemSelected);
    }

    private void OnItemSelected(InventoryItemInstanceVO item)
    {
        // Only a refused pick from the list raises this toast; a refused drop goes through
        // OnDropElement, which ignores the result.
        if (!View.TryApply(item))
        {
            Notices.Toast("toast_previous_skill_unlock_required_body", "toast_previous_skill_unlock_required_headline");
        }
    }
}
