using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Base of the rules that do not depend on the time: they hold always or never.</summary>
public abstract class TimelessProductValidator : IProductValidator
{
    public abstract bool ValidateRule(Rule r, ProductVO p, long now);

    public TimeWindow GetValidTimeWindow(Rule r, ProductVO p, long now) =>
        ValidateRule(r, p, now) ? TimeWindow.Always() : TimeWindow.Never();
}
