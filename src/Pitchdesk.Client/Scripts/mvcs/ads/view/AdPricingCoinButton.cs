/*
 * Writes the price's amount on the coin button; the base class calls Render only with a price that
 * is not null.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.ads.view;

/// <summary>Pays for an action with coins.</summary>
public sealed class AdPricingCoinButton : AdPricingButton
{
    public required Label CoinCost { get; init; }

    protected override void Render(AdPricingVO price) => CoinCost.Text = $"{price.amount}";
}
