using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Holds for a time after something has happened to the club.</summary>
public sealed class TriggerProductValidator(IReadOnlyList<TriggerVO> triggers) : IProductValidator
{
    public bool ValidateRule(Rule r, ProductVO p, long now) => WindowsOf(r.Trigger).Any(window => IsLive(window, now));

    /// <summary>
    /// The first live trigger's window; failing that, the earliest of those still to come that lies wholly before the
    /// others met ahead of it in the list; failing that, never.
    /// </summary>
    public TimeWindow GetValidTimeWindow(Rule r, ProductVO p, long now)
    {
        TimeWindow? candidate = null;
        foreach (var window in WindowsOf(r.Trigger))
        {
            if (IsLive(window, now))
            {
                return window;
            }

            if (window.min > now && (candidate is null || window.Before(candidate)))
            {
                candidate = window;
            }
        }

        return candidate ?? TimeWindow.Never();
    }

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
