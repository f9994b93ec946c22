using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows an action button's price, or its plain caption when the action is free.</summary>
public class UIActionButtonPriceRenderer : Component
{
    public Label? priceLabel { get; init; }

    public Label? StandardLabel { get; init; }

    public SceneObject? priceLabelObject { get; init; }

    public SceneObject? priceLabelManagerPointsObject { get; init; }

    public int price { get; private set; }

    /// <summary>Every price is shown in coins, whatever the currency.</summary>
    public void SetPrice(int coinPrice, int currency)
    {
        price = coinPrice;
        var isFree = coinPrice < 1;
        if (!isFree && (priceLabel is null || priceLabelObject is null))
        {
            return;
        }

        StandardLabel.TrySetActive(isFree);
        priceLabelObject?.SetActive(!isFree);
        priceLabelManagerPointsObject?.SetActive(false);
        priceLabel?.Text = $"{coinPrice}";
    }
}
