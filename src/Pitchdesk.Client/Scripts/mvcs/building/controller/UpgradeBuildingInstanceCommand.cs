/*
 * Moves the injected building on to its next level, with or without a build time. Execute settles
 * the price and the funds, then sends the request; OnStarted announces the result, reports the
 * cost, celebrates a new major level and schedules the rating prompt. OnFailed closes the status
 * message and announces the old instance again.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;
using RatingTrigger = Generated.Tallis.Modules.Rating.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Starts the construction of a building's next level.</summary>
public sealed class UpgradeBuildingInstanceCommand : BuildingPurchaseCommand
{
    private const long RatingDelay = 2_000;

    [Inject] public BuildingInstanceVO Instance { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IStatusMessageQueue StatusMessageQueue { get; set; } = null!;
    [Inject] public IAppRatingModel AppRatingModel { get; set; } = null!;
    [Inject] public BuildingNewMajorLevelReachedSignal BuildingNewMajorLevelReachedSignal { get; set; } = null!;

    public override void Execute()
    {
        // At the top of the chain this throws. ValidateBuildingUpgradeCommand turns the same case
        // into a plain Fail.
        var next = Instance.building.NextLevel ?? throw new InvalidOperationException("Cannot upgrade building: no upgrades defined");
        var cost = next.upgradeCost ?? new Costs();
        var price = Discount(cost.Amount, BuildFactor);
        var isMock = TutorialModel.MockDataMode;
        // A price of 0 needs no funds. Rounding down can cause it too: a cost of 1 at a factor of
        // 0.5 becomes 0.
        if (!isMock && price != 0 && !EnsureFunds(cost.Currency, price))
        {
            return;
        }

        Retain();
        var status = StatusMessageQueue.ScheduleDefaultMessage();
        // Remembered before the request, so the comparison in OnStarted holds even if the service
        // changes this same instance.
        var majorBefore = Instance.building.major;
        BuildingService.UpgradeBuildingInstance(Instance)
            .Then(OnStarted)
            .Then(this.ReleaseSafe)
            .FinalizeWith(MissingCurrencyHandler.Ignore(GameCode.TooManyInstances).Always(OnFailed));

        void OnStarted(BuildingInstanceVO updated)
        {
            // With a build time the construction has only begun, so it is not reported as
            // finished.
            BuildingInstanceUpdatedSignal.Dispatch(updated, new BuildingUpdate(upgraded: true, upgradeFinished: !updated.isRunning));
            if (price != 0)
            {
                AnalyticsService.SendCurrencyEvent(cost.Currency, cost.Amount, $"building:upgrade:{next.id}");
                AnalyticsService.SendDesignEvent(
                    "building.upgrade", [new("dataMode", isMock ? "mock" : "real"), new("buildingId", next.id), new("price", price)]);
            }

            // While a construction runs, the building still shows its old level. Only an upgrade
            // that is complete at once, say from major 2 to 3, is celebrated here.
            if (updated.building.major > majorBefore && !updated.isRunning)
            {
                BuildingNewMajorLevelReachedSignal.Dispatch(updated.building);
            }

            status.Success();
            AppRatingModel.ScheduleRating(RatingTrigger.PostBuildingUpgrade, RatingDelay);
        }

        void OnFailed()
        {
            status.Fail();
            // Nothing was upgraded, but the signal lets listeners return to the instance's present
            // state.
            BuildingInstanceUpdatedSignal.Dispatch(Instance, default);
            Fail();
        }
    }
}
