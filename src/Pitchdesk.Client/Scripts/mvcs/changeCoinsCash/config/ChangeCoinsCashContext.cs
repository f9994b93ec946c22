using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.changeCoinsCash.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.view;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.changeCoinsCash.config;

/// <summary>The exchange of coins for budget: the shop's page of budget packs.</summary>
public sealed class ChangeCoinsCashContext : ShopContext
{
    public override void Launch()
    {
        base.Launch();
        try
        {
            Get<IAnalyticsService>().SendDesignEvent("openBudgetShop");
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<ManagerPointsShopView, ChangeCoinsCashMediator>();
    }
}

public sealed class ChangeCoinsCashBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<ChangeCoinsCashContext>();
    }
}

/// <summary>Declared for a reload of the budget packs that nothing asks for yet.</summary>
public sealed class LoadCurrencyPackSignal : Signal;
