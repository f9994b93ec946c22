/*
 * Starts the coin-pack page as a shop page of its own: the bootstrap starts the context, which
 * adds one view and mediator to the bindings it inherits from ShopContext, and reports the opening
 * to analytics once the base has launched.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.shop.view;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.shop.config;

/// <summary>The page of coin packs.</summary>
public sealed class ManagerPointsContext : ShopContext
{
    public override void Launch()
    {
        base.Launch();
        // An exception from analytics is logged and goes no further, so it cannot stop the page
        // from launching.
        try
        {
            Get<IAnalyticsService>().SendDesignEvent("openCoinsShop");
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<ManagerPointsShopView, ManagerPointsShopMediator>();
    }
}

public sealed class ManagerPointsBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<ManagerPointsContext>();
    }
}
