using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.staff;

/// <summary>Uses a staff item in a match or takes it out. The model follows when the server pushes the change.</summary>
public sealed class ToggleStaffItemUseCommand : AStaffUsesCommand
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public InventoryItemVO Item { get; set; } = null!;
    [Inject] public bool Enable { get; set; }

    public override void Execute()
    {
        var itemIds = Model.GetByMatchId(ClubModel.MyClub, Match.id).ItemIds.ToList();
        if (itemIds.Contains(Item.id) == Enable)
        {
            UpdatedSignal.Dispatch();
            return;
        }

        if (!itemIds.Remove(Item.id))
        {
            itemIds.Add(Item.id);
        }

        this.Await(Service.SetStaffUsesByMatch(Match.id, itemIds));
    }
}
