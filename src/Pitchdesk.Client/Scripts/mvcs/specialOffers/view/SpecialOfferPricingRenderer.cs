using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.specialOffers.view;

public enum SpecialOfferPricingRendererMode
{
    ReducedPrice = 0,
    OriginalPrice = 1,
}

/// <summary>An offer's price in the store: what it costs now, or what it would cost without its discount.</summary>
public sealed class SpecialOfferPricingRenderer : Component, IRenderer<ProductVO>
{
    public SpecialOfferPricingRendererMode mode { get; init; }

    public required Label priceLabel { get; init; }

    public required Label currencyLabel { get; init; }

    public SceneObject? coinSprite { get; init; }

    public SceneObject? budgetSprite { get; init; }

    public Label? discount { get; init; }

    public ProductVO? Data
    {
        get;
        set
        {
            field = value;
            Render(value);
        }
    }

    /// <summary>
    /// The price before the discount, rounded to the cent. One that ends in a round ten of cents ends in nine, as shop prices
    /// do. A discount of 100 % or more has no such price.
    /// </summary>
    public static decimal? OriginalPrice(decimal price, float discount)
    {
        if (discount <= 0 || discount >= 100)
        {
            return null;
        }

        var original = Math.Round(price / (1 - ((decimal)discount / 100)), 2, MidpointRounding.ToEven);
        return decimal.Truncate(original * 100) % 10 == 0 ? original + 0.09m : original;
    }

    private void Render(ProductVO? product)
    {
        var price = mode switch
        {
            SpecialOfferPricingRendererMode.ReducedPrice => product?.platformProduct is { } store
                ? Math.Round(store.localizedPrice, 2, MidpointRounding.ToEven)
                : (decimal?)null,
            SpecialOfferPricingRendererMode.OriginalPrice => product?.platformProduct is { } store
                ? OriginalPrice(store.localizedPrice, product.discount)
                : null,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };
        if (price is null)
        {
            SceneObject.SetActive(false);
            discount.TrySetActive(false);
            return;
        }

        priceLabel.Text = price.Value.ToString(CultureInfo.CurrentCulture);
        currencyLabel.Text = product!.platformProduct!.isoCurrencyCode;
        currencyLabel.SceneObject.SetActive(true);
        budgetSprite.TrySetActive(false);
        coinSprite.TrySetActive(false);
        if (discount is not null)
        {
            discount.SceneObject.SetActive(product.discount != 0);
            WidgetUtils.LocalizeLabel(discount, "special_offer_discount_template", product.discount);
        }

        SceneObject.SetActive(true);
    }
}
