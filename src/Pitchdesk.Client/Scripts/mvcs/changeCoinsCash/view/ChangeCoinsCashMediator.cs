using com.brambleworks.pitchdesk.mvcs.shop.view;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.changeCoinsCash.view;

/// <summary>The coins shop's mediator turned to budget packs.</summary>
public sealed class ChangeCoinsCashMediator : ManagerPointsShopMediator
{
    protected override CurrencyType Currency => CurrencyType.Budget;

    protected override bool FollowsSingleProducts => false;
}
