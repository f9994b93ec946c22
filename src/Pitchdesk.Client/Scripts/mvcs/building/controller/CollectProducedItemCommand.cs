/*
 * Checks that the building's production is finished, asks the service to collect it and opens an
 * overlay with the items earned. Execute retains the command before the checks, so each way out
 * has to end in ReleaseSafe or, through Refuse, in Fail.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Collects what a building has produced and shows the goods that it brought.</summary>
public sealed class CollectProducedItemCommand : Command
{
    [Inject] public IBuildingService BuildingService { get; set; } = null!;
    [Inject] public BuildingInstanceVO Instance { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        // The pattern also rejects a missing production and a missing or empty reward list.
        if (Instance.itemProduction is not { rewards.Count: > 0 } production)
        {
            Refuse("dialog_failed_to_collect_building_item_no_item_in_production");
            return;
        }

        // A cycle that is still running is no error: the command ends without a message. An end
        // time equal to now counts as finished.
        if (production.endTime > GameTimer.Now)
        {
            this.ReleaseSafe();
            return;
        }

        // Read before the request, so the overlay shows this cycle's items even if the instance
        // changes meanwhile.
        var items = production.rewards.SelectMany(reward => reward.itemRewards ?? []).ToList();
        BuildingService.CollectProducedItem(Instance.building.type)
            .Then(() =>
            {
                if (items.Count > 0)
                {
                    OpenOverlaySignal.Dispatch(new ItemEarnedOverlayParameter { OverlayDataVO = items });
                }
            })
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(() => Refuse("dialog_failed_to_collect_building_item_server_error")));
    }

    private void Refuse(string key)
    {
        UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get(key)!);
        Fail();
    }
}
