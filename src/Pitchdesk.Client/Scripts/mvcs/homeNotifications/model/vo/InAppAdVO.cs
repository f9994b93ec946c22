using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.model.vo;

/// <summary>The in-game advert that the manager last touched, and the currency that it was about.</summary>
public sealed class InAppAdVO : BaseVO
{
    public IngameAdType AdType { get; set; }

    public CurrencyType TargetCurrency { get; set; }

    public long ClickTimeStamp { get; set; }
}
