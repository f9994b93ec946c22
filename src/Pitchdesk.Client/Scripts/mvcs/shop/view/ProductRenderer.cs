/*
 * Draws one ProductVO into the labels, pictures and button of a pack, and signals that product
 * when the button is clicked. Setting Data stores the product and redraws, but nothing is drawn
 * before OnStart, which then makes up for an earlier assignment. A null product hides the main
 * parts and disables the button; otherwise the item reward, the texts and the price are filled in
 * that order. Subclasses can override Data, OnSelect and FormatCurrency, and can take over the
 * parts of a plain renderer through the copying constructor.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>One pack of a shop page: its name, what it gives, its price and its buy button.</summary>
public class ProductRenderer : Component, IRenderer<ProductVO>, IInjectableListElement
{
    /// <summary>
    /// Looks up an inventory item by its id. The page's mediator binds it, so the renderer needs no
    /// inventory model of its own; a null result is allowed.
    /// </summary>
    public delegate InventoryItemVO? ItemProviderDelegate(string itemId);

    private ProductVO? _product;
    private bool _started;

    public ProductRenderer()
    {
    }

    /// <summary>For a page that shows its packs otherwise: the same parts, taken from a plain renderer.</summary>
    [SetsRequiredMembers]
    protected ProductRenderer(ProductRenderer parts) =>
        (headline, amount, price, firstTimeofferBonusLabel, icon, inGameCurrencyIcon, buyButton, firstTimeOffer, firstTimeOfferBonus, itemReward) =
        (parts.headline, parts.amount, parts.price, parts.firstTimeofferBonusLabel, parts.icon, parts.inGameCurrencyIcon, parts.buyButton,
            parts.firstTimeOffer, parts.firstTimeOfferBonus, parts.itemReward);

    [Inject] public ItemProviderDelegate? ItemProvider { get; set; }

    public required Label headline { get; init; }

    public required Label amount { get; init; }

    public required Label price { get; init; }

    public Label? firstTimeofferBonusLabel { get; init; }

    public required Sprite icon { get; init; }

    public Sprite? inGameCurrencyIcon { get; init; }

    public required Button buyButton { get; init; }

    public SceneObject? firstTimeOffer { get; init; }

    public SceneObject? firstTimeOfferBonus { get; init; }

    public ItemRewardRenderer? itemReward { get; init; }

    public Signal<ProductVO> onSelectproduct { get; } = new();

    public virtual ProductVO? Data
    {
        get => _product;
        set
        {
            _product = value;
            Render();
        }
    }

    public virtual void OnSelect()
    {
        if (_product is not null)
        {
            onSelectproduct.Dispatch(_product);
        }
    }

    /// <summary>The amount as the page shows it; a plain whole number here.</summary>
    public virtual string FormatCurrency(long value) => CurrencyFormatter.FormatCoins(value);

    /// <summary>
    /// OnSelect is virtual, so a click runs a subclass's override where there is one.
    /// </summary>
    protected override void OnCreate() => buyButton.OnClick.Add(OnSelect);

    protected override void OnStart()
    {
        _started = true;
        Render();
    }

    private void Render()
    {
        if (!_started)
        {
            return;
        }

        var product = _product;
        var shown = product is not null;
        headline.SceneObject.SetActive(shown);
        amount.SceneObject.SetActive(shown);
        icon.SceneObject.SetActive(shown);
        price.SceneObject.SetActive(shown);
        buyButton.Interactable = shown;
        RenderItem(product);
        if (product is null)
        {
            return;
        }

        // An error while filling the name or the amount is only logged, so that the price below is
        // still drawn.
        try
        {
            RenderAmount(product);
        }
        catch (Exception error)
        {
            Log.Warning("Error while Localizing: " + error);
        }

        RenderPrice(product);
    }

    private void RenderItem(ProductVO? product)
    {
        if (itemReward is null)
        {
            return;
        }

        // A missing product, a missing reward and a reward without an item all end in the else
        // branch, which hides the reward. Without an ItemProvider the reward is still shown, with
        // a null item and its amount.
        if (product?.GetFirstItemReward()?.Item is { } reward)
        {
            itemReward.SceneObject.SetActive(true);
            itemReward.RenderItem(ItemProvider?.Invoke(reward.ItemId), (int)reward.Amount);
        }
        else
        {
            itemReward.SceneObject.SetActive(false);
        }
    }

    private void RenderAmount(ProductVO product)
    {
        var id = product.id.ToString();
        // Drops the part of the id from its last "__" on, so that variants of a pack share one
        // name: "coins_small__b" is looked up as "coins_small", and an id without "__" is looked
        // up whole. A missing text gives an empty headline.
        var cut = id.LastIndexOf("__", StringComparison.Ordinal);
        headline.Text = (VellLocalization.Get(cut < 0 ? id : id[..cut]) ?? "").ToUpperInvariant();
        // One amount stands for the pack, the larger of its coins and its budget, so the same code
        // serves packs of either currency.
        var total = Math.Max(product.GetCurrencyReward(CurrencyType.Coins), product.GetCurrencyReward(CurrencyType.Budget));
        var isDoubled = product.tags.Contains(ProductTag.FirstCurrencyPack);
        firstTimeOffer.TrySetActive(isDoubled);
        firstTimeOfferBonus.TrySetActive(isDoubled);
        // The reward already includes the doubling, so it is split for display: a total of 1000
        // shows as 500 with a bonus of "+500". Without the tag the full 1000 is shown.
        if (isDoubled)
        {
            if (firstTimeofferBonusLabel is not null)
            {
                firstTimeofferBonusLabel.Text = "+" + FormatCurrency(total / 2);
            }

            amount.Text = FormatCurrency(total / 2);
        }
        else
        {
            amount.Text = FormatCurrency(total);
        }
    }

    private void RenderPrice(ProductVO product)
    {
        // The store's own price wins over a price in game currency, and its text is shown as the
        // store localized it. A product with neither gets an empty price and no currency icon.
        if (product.platformProduct is { } store)
        {
            inGameCurrencyIcon.TrySetActive(false);
            price.Text = store.localizedPriceString;
        }
        else if (product.VirtualCurrencyPrice)
        {
            inGameCurrencyIcon.TrySetActive(true);
            // Only the first price entry is shown, which relies on VirtualCurrencyPrice being true
            // only when the list has one.
            price.Text = CurrencyFormatter.FormatCoins(product.inGameCurrencyPrice[0].Amount);
        }
        else
        {
            inGameCurrencyIcon.TrySetActive(false);
            price.Text = "";
        }
    }
}
