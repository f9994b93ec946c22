/*
 * Pays for and creates a building from the injected level. Once EnsureFunds agrees, the service is
 * called and its answer goes to OnCreated, which stores the instance, announces it and reports the
 * purchase. A failure goes to OnFailed instead. Both close the status message that was scheduled
 * before the request.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.impl;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Puts up a building that the club does not have yet.</summary>
public sealed class CreateBuildingInstanceCommand : BuildingPurchaseCommand
{
    [Inject] public BuildingVO Level { get; set; } = null!;
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IStatusMessageQueue StatusMessageQueue { get; set; } = null!;

    public override void Execute()
    {
        // A level without a cost is treated as costing 0.
        var cost = Level.upgradeCost ?? new Costs();
        // The shop opens on the Budget page here, whatever currency the level costs.
        if (!EnsureFunds(cost.Currency, Discount(cost.Amount, BuildFactor), shopPage: CurrencyType.Budget))
        {
            return;
        }

        Retain();
        var status = StatusMessageQueue.ScheduleDefaultMessage();
        BuildingService.CreateBuildingInstance(Level)
            .Then(OnCreated)
            .Then(this.ReleaseSafe)
            .FinalizeWith(MissingCurrencyHandler.Ignore(GameCode.TooManyInstances).Always(OnFailed));

        void OnCreated(BuildingInstanceVO instance)
        {
            // Stored before the signal, so listeners that look the building up in the model
            // already find it and its levels are linked.
            BuildingModel.AddInstance(instance);
            BuildingInstanceUpdatedSignal.Dispatch(instance, new BuildingUpdate(upgraded: true, upgradeFinished: true));
            AnalyticsService.SendCurrencyEvent(cost.Currency, cost.Amount, $"building:upgrade:{Level.id}");
            AnalyticsService.SendDesignEvent("building.upgrade", [new("buildingId", Level.id), new("price", cost.Amount)]);
            status.Success();
        }

        // The status message has to be closed here as well, since OnCreated does not run when the
        // request fails.
        void OnFailed()
        {
            status.Fail();
            Fail();
        }
    }
}
