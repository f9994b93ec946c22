/*
 * Routes the amounts of a product through one CurrencyFormatter kept for the renderer's lifetime;
 * the rest of the behaviour comes from the ProductRenderer base, built from the given parts.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.shop.view;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.changeCoinsCash.view;

/// <summary>A budget pack, whose amount reads in millions.</summary>
[method: SetsRequiredMembers]
public sealed class ChangeCoinsCashProductRenderer(ProductRenderer parts) : ProductRenderer(parts)
{
    private readonly CurrencyFormatter _currencyFormatter = new();

    public override string FormatCurrency(long value) => _currencyFormatter.Format(value);
}
