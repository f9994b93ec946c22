/*
 * Shows the instant finish buttons on the one row whose step is being built. Setting Data decides
 * whether the row's part is visible, and Refresh then works out the discount badge and the price.
 * OnUpdate repeats Refresh, so the price follows the clock without new data.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.view;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>The buttons that finish a running upgrade at once, for coins or by videos; the price falls as the end nears.</summary>
public sealed class BuildingInstantBuyRenderer : AbstractBuildingRenderer, IInjectableListElement
{
    public delegate AdPricingVO CalculatePriceDelegate(BuildingVO level);

    public required AdPricingButtonsView pricing { get; init; }

    public SceneObject? discountBadge { get; init; }

    public Label? discont { get; init; }

    /// <summary>
    /// Price and discount are optional: without a calculator the buttons keep their pricing, and
    /// without a discount the share counts as 0.
    /// </summary>
    [Inject(Optional = true)]
    public CalculatePriceDelegate? CalculatePrice { get; set; }

    [Inject(Optional = true)]
    public BuildingListView.BuildingDiscount? Discount { get; set; }

    public override BuildingVO? Data
    {
        get;
        set
        {
            field = value;
            // A null level or instance fails the pattern, as does an upgrade that costs nothing,
            // so IsNextStep is only asked about a real level.
            var shown = value is { instance.isRunning: true, upgradeCost.Amount: > 0 } && BuildingUtil.IsNextStep(value);
            SceneObject.SetActive(shown);
            if (shown)
            {
                Refresh();
            }
        }
    }

    /// <summary>The badge cuts the discount to a whole per cent.</summary>
    public static string BadgeText(float discount) => $"-{(int)(discount * 100)}%";

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        var share = Discount?.speedUpDiscount ?? 0;
        discountBadge.TrySetActive(share > 0);
        // A share of 0.125 reads -12%, since the fraction is cut off and not rounded.
        discont?.Text = BadgeText(share);
        if (Data is not null && CalculatePrice is not null)
        {
            pricing.SetPricing(CalculatePrice(Data));
        }
    }
}
