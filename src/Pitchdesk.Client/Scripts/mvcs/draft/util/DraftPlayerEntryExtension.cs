using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.draft.util;

/// <summary>What a draft entry costs and how much of it may be shown.</summary>
public static class DraftPlayerEntryExtension
{
    /// <summary>An entry beyond the price list costs its last price; without a list it is free.</summary>
    public static Costs GetCost(this DraftPlayerEntryVO entry, IConfigurationModel config)
    {
        var prices = config.DraftConfiguration?.Draft?.PricingPerTick;
        if (prices?.ElementAtOrDefault(entry.ticks) is { } price)
        {
            return price;
        }

        Log.Error($"The draft has no price for step {entry.ticks}");
        return prices?.LastOrDefault() ?? new Costs();
    }

    /// <summary>A sold entry shows everything. A negative time stands for now.</summary>
    public static bool HasScoutingLevel(this DraftPlayerEntryVO entry, int level, long now = -1)
    {
        now = now < 0 ? GameTimer.Now : now;
        return now >= entry.purchaseTime
            || (entry.instance is { } run ? run.oldLevel >= level || (run.newLevel >= level && run.HasEnded(now)) : level == 0);
    }

    /// <summary>Tells the screens that the list or one of its entries has changed.</summary>
    public static void Announce(this IDraftModel model, DraftListUpdatedSignal updated)
    {
        if (model.DraftList is { } list)
        {
            updated.Dispatch(list);
        }
    }

    [return: NotNullIfNotNull(nameof(list))]
    public static List<FieldPlayerVO>? GetFieldPlayers(this IEnumerable<DraftPlayerEntryVO>? list) => list?
        .Select(entry => entry.fieldPlayer
            ?? throw new InvalidOperationException("FieldPlayer of a DraftPlayerEntry is not allowed to be null"))
        .ToList();
}
