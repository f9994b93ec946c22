/*
 * Turns a reward's two currencies, its items and its packs into paragraphs of text and shows them
 * in one label. Money and Counted return an empty string for what the reward does not contain, and
 * Render drops those before joining the rest. OnOpen closes the overlay again if it came without a
 * reward.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.reward;

/// <summary>Lists everything in a reward as text.</summary>
public sealed class RewardOverlayView : OverlayView<RewardVO>
{
    public required Label contentLabel { get; init; }

    public override void OnOpen()
    {
        if (Parameter?.OverlayDataVO is null)
        {
            OnClose();
        }
    }

    protected override void Render(RewardVO reward)
    {
        var pack = VellLocalization.Get("special_offer_item_boosterpack");
        string[] paragraphs =
        [
            $"{VellLocalization.Get("overlay_reward_body")}\n",
            Money(reward.currency1, CurrencyFormatter.FormatCurrency(reward.currency1), "property_player_currency1"),
            Money(reward.currency2, $"{reward.currency2}", "property_player_currency2"),
            Counted(reward.itemRewards, id => VellLocalization.Get($"inventory_item_{id}_name")),
            Counted(reward.packRewards, id => $"{pack} {VellLocalization.Get($"booster_pack_{id}")}"),
        ];
        // A paragraph ends with its own line break and the join adds one more, which leaves a
        // blank line between paragraphs.
        contentLabel.Text = string.Join('\n', paragraphs.Where(paragraph => paragraph.Length > 0));
    }

    private static string Money(long amount, string text, string unitKey) => amount > 0 ? $"{text} {VellLocalization.Get(unitKey)}\n" : "";

    /// <summary>
    /// Merges goods with the same id into one line: two of id A and one of id B give a line with 2
    /// x and a line with 1 x. A null list counts as empty.
    /// </summary>
    private static string Counted(IEnumerable<BaseVO>? goods, Func<ObjectId, string> nameOf) =>
        string.Concat((goods ?? []).CountBy(good => good.id).Select(count => $"{count.Value} x {nameOf(count.Key)}\n"));
}

public sealed class RewardOverlayMediator : OverlayMediator<RewardVO, RewardOverlayView>;
