using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Judges one kind of display rule.</summary>
public interface IProductValidator
{
    bool ValidateRule(Rule r, ProductVO p, long now);

    /// <summary>When the rule holds, now or next.</summary>
    TimeWindow GetValidTimeWindow(Rule r, ProductVO p, long now);
}
