/*
 * Wires a building's screen: which mediator serves which view, which signals live in this context
 * and which commands they run. Launch registers OnData with the screen's data receiver. The
 * BuildingType that arrives there is stored in the model and announced, which makes the card and
 * the header show that building.
 */
using com.brambleworks.pitchdesk.mvcs.ads.controller;
using com.brambleworks.pitchdesk.mvcs.ads.view;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.controller;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using Generated.Tallis.Modules.Building;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The context of one building's screen, which it is opened with.</summary>
public sealed class BuildingContext : MenuContext
{
    public override void Launch()
    {
        base.Launch();
        // A screen without the receiver component gets no callback, so the model keeps the type
        // that it already had.
        ContextView.GetComponent<ContextDataReciever>()?.SetDataCallback(OnData);
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<BuildingListView, BuildingListMediator>();
        Mediate<BuildingCardView, BuildingCardMediator>();
        Mediate<MenuLinkView, MenuLinkMediator>();
        Mediate<BuildingInstanceHeaderView, BuildingInstanceHeaderMediator>();
        Mediate<AdPricingButtonsView, AdPricingButtonsMediator>();
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<BuildingSlotChangedSignal>();
        Local.BindSingleton<UpgradeBuildingInstanceSignal>();
        Local.BindSingleton<BuyBuildingUpgradeInstantSignal>();
        Local.BindSingleton<ShortenBuildingDurationSignal>();
    }

    protected override void BindCommands()
    {
        // The order matters: validation comes ahead of the upgrade, and the asset bundles are
        // loaded after it.
        Commands.Bind<UpgradeBuildingInstanceSignal>()
            .To<ValidateBuildingUpgradeCommand>().To<UpgradeBuildingInstanceCommand>().To<LoadStadiumAssetBundlesCommand>().InSequence();
        Commands.Bind<BuyBuildingUpgradeInstantSignal>().To<BuyBuildingUpgradeInstantCommand>().To<LoadStadiumAssetBundlesCommand>().InSequence();
        Commands.Bind<ShortenBuildingDurationSignal>().To<ShowRewardedVideoCommand>().To<ShortenBuildingDurationCommand>().InSequence();
    }

    private void OnData(object? data)
    {
        // Data of another kind, or null, is ignored.
        if (data is BuildingType type)
        {
            // The type must be stored before the signal goes out, because BuildingCardMediator
            // ignores the signal's argument and reads currentType.
            Get<IBuildingModel>().currentType = type;
            Get<BuildingSlotChangedSignal>().Dispatch(type);
        }
    }
}
