/*
 * Completes the construction that runs on the injected instance and charges the discounted
 * finishing price. Execute checks the funds, sends the request and leaves the rest to OnFinished,
 * which cancels the reminder, announces the building and reports the purchase. The command is
 * retained only once the request is about to go out, and ends through ReleaseSafe or Fail.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.impl;
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Finishes a running construction at once, for a price.</summary>
public sealed class BuyBuildingUpgradeInstantCommand : BuildingPurchaseCommand
{
    [Inject] public BuildingInstanceVO Instance { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ILocalNotificationService LocalNotificationService { get; set; } = null!;

    public override void Execute()
    {
        // The instance still holds the level before the one being built, so the target is its
        // first upgrade. The list must not be empty, or the index throws.
        var target = Instance.building.upgrades[0];
        var currency = target.finishCost?.Currency ?? CurrencyType.Coins;
        var price = Discount(BuildingUtil.CalculateCoinPrice(target), FinishFactor);
        // Mock data mode skips the check, so the tutorial never sends the player to the shop.
        if (!TutorialModel.MockDataMode && !EnsureFunds(currency, price))
        {
            return;
        }

        Retain();
        BuildingService.BuyBuildingUpgradeInstant(Instance, price)
            .Then(OnFinished)
            .Then(this.ReleaseSafe)
            .FinalizeWith(MissingCurrencyHandler.Always(Fail));

        void OnFinished(BuildingInstanceVO updated)
        {
            // The construction is over by now, so a reminder of its end would come too late.
            LocalNotificationService.CancelLocalNotification(NotificationType.BUILDING_UPGRADE_FINISHED, 0);
            BuildingInstanceUpdatedSignal.Dispatch(updated, new BuildingUpdate(upgraded: true, upgradeFinished: true));
            AnalyticsService.SendCurrencyEvent(currency, price, $"building:instantUpgrade:{updated.building.id}");
            AnalyticsService.SendDesignEvent("building.finish", [new("buildingId", updated.building.id), new("price", price)]);
        }
    }
}
