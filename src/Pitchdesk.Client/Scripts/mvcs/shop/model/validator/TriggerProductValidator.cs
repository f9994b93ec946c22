using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Holds for a time after something has happened to the club.</summary>
public sealed class TriggerProductValidator(IReadOnlyList<TriggerVO> triggers) : IProductValidator
{
    public bool ValidateRule(Rule r, ProductVO p, long now) => WindowsOf(r.Trigger).Any(window => IsLive(window, now));

    public TimeWindow GetValidTimeWindow(Rule r, ProductVO p, long now) =>
        WindowsOf(r.Trigger).FirstOrDefault(window => IsLive(window, now))
        ?? WindowsOf(r.Trigger).Where(window => window.min > now).Min()
        ?? TimeWindow.Never();

    // Unlike its window, a trigger is still live in its very last millisecond.
    private static bool IsLive(TimeWindow window, long now) => window.IsInWindow(now) || (window.min <= now && window.max == now);

    private IEnumerable<TimeWindow> WindowsOf(Rule.Types.Trigger rule) =>
        from trigger in triggers
        where trigger.type == rule.Type
        let expiry = trigger.expirationTimestamp > 0 ? trigger.expirationTimestamp : (long?)null
        select new TimeWindow(
            trigger.createdTimestamp + rule.StartTimeOffsetMillis,
            rule.EndTimeOffsetMillis > 0 ? trigger.createdTimestamp + rule.EndTimeOffsetMillis : expiry);
}
