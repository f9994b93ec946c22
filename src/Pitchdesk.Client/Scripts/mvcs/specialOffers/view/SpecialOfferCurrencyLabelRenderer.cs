/*
 * Puts the amount of one currency from a product's rewards into a localized sentence. Setting Data
 * does all the work, and currencyType, fixed at creation, chooses the amount and its format.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.specialOffers.view;

/// <summary>What an offer gives of one currency, in its label's sentence.</summary>
public sealed class SpecialOfferCurrencyLabelRenderer : Component, IRenderer<ProductVO>
{
    private readonly CurrencyFormatter _formatter = new();

    public CurrencyType currencyType { get; init; } = CurrencyType.Budget;

    public required UIExtendedLocalize amountLabel { get; init; }

    public ProductVO? Data
    {
        get;
        set
        {
            field = value;
            // A null product, or one with null or empty rewards, leaves the label's last text in
            // place.
            if (value is not { rewards.Length: > 0 })
            {
                return;
            }

            // Only coins and budget are supported. Any other type throws, but not before a product
            // with rewards arrives. Budget is formatted without decimals.
            amountLabel.LocalizeParameters(currencyType switch
            {
                CurrencyType.Coins => CurrencyFormatter.FormatCoins(value.GetCurrencyReward(CurrencyType.Coins)),
                CurrencyType.Budget => _formatter.Format(value.GetCurrencyReward(CurrencyType.Budget), maxDecimals: 0),
                _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null),
            });
        }
    }
}
