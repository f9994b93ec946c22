/*
 * Shows the budget pack and holds back the close button until a countdown has run. Setting
 * Parameter starts both the loading of the picture and the countdown, while the mediator supplies
 * the pack through SetProduct. A press on the buy button sends that product through
 * buyProductSignal, and the button stays disabled until EnableBuyButton(true) is called. Closing
 * stops a countdown that is still running.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.inHouseAds;

/// <summary>The game's own advert: a budget pack on offer, which can be closed only once its countdown has run.</summary>
public sealed class InHouseAdsOverlayView : OverlayView<InHouseAdVO>
{
    /// <summary>
    /// The resource name under TextureBasePath; the placeholder takes the language. The template's
    /// resource method builds its name from the same constant, so the two stay in step.
    /// </summary>
    public const string TexturenameTemplate = "interstitial_budget_{0}";
    public const string TextureBasePath = "UI/Overlays/InHouseAds/";

    private static readonly Wait OneSecond = Wait.Seconds(1);

    private readonly CurrencyFormatter _currencyFormatter = new();
    /// <summary>
    /// The running countdown, or null when none has started or the last one has ended.
    /// </summary>
    private Routine? _countdown;

    public required Picture contentTexture { get; init; }

    public required UIExtendedLocalize amountLabel { get; init; }

    public required UIExtendedLocalize costLabel { get; init; }

    public required Label countdownLabel { get; init; }

    public required Button buyButton { get; init; }

    public required DoublePurchaseBannerRenderer doublePurchaseBannerRenderer { get; init; }

    public required Label extraAmountLabel { get; init; }

    public required SceneObject countdownContainer { get; init; }

    public required SceneObject closeButtonContainer { get; init; }

    public Signal<ProductVO> buyProductSignal { get; } = new();

    /// <summary>
    /// Created on first use and then kept, so bindings made by the mediator are still there for
    /// later calls.
    /// </summary>
    public IInjectionBinder InjectionBinder => field ??= new InjectionBinder();

    public ProductVO? Product { get; private set; }

    public override IOverlayParameter<InHouseAdVO>? Parameter
    {
        get => base.Parameter;
        set
        {
            // The base value must be set first, because the countdown reads its cooldown from
            // Parameter.
            base.Parameter = value;
            if (value?.OverlayDataVO is not null)
            {
                LoadTexture(string.Format(TexturenameTemplate, "english"), contentTexture);
                StartCountdown();
            }
        }
    }

    public void SetProduct(ProductVO product)
    {
        // Stored before the labels are filled, so an error caught below still leaves a product for
        // the buy button to send.
        Product = product;
        try
        {
            // Takes the larger of the two rewards as the amount to show.
            var amount = Math.Max(product.GetCurrencyReward(CurrencyType.Budget), product.GetCurrencyReward(CurrencyType.Coins));
            var isDoubled = product.tags.Contains(ProductTag.FirstCurrencyPack);
            if (isDoubled)
            {
                doublePurchaseBannerRenderer.Init();
                // The reward of a doubled pack already holds both halves. A reward of 1000 is
                // shown as 500 with "+500" beside it.
                amount /= 2;
                extraAmountLabel.Text = "+" + _currencyFormatter.Format(amount);
            }
            else
            {
                doublePurchaseBannerRenderer.SceneObject.SetActive(false);
            }

            extraAmountLabel.SceneObject.SetActive(isDoubled);
            amountLabel.LocalizeParameters(_currencyFormatter.Format(amount));
            if (product.platformProduct is { } store)
            {
                costLabel.LocalizeParameters(store.localizedPriceString);
            }
        }
        catch (Exception error)
        {
            Log.Warning("error while setting inhouse ads product: " + error);
        }
    }

    public void LoadTexture(string assetName, Picture target)
    {
        if (assetName == "")
        {
            Log.Warning("Cannot load texture for empty asset name");
            return;
        }

        var loader = SceneObject.Create("ResourceLoader_" + target.SceneObject.Name, SceneObject);
        ResourceLoader.LoadResource<Texture>(loader, TextureBasePath + assetName, texture =>
        {
            // The texture arrives through a callback, by which time the overlay or the picture may
            // be gone.
            if (!this.Exists() || !target.Exists())
            {
                Log.Warning("target texture or this is null");
                return;
            }

            target.Texture = texture;
            target.SceneObject.SetActive(true);
        });
    }

    public void StartCountdown()
    {
        // Stops the previous countdown, so that two of them don't write to the same label.
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    public void EnableBuyButton(bool enable) => buyButton.Interactable = enable;

    public void OnBuyButtonClicked()
    {
        if (Product is not null)
        {
            // Disabled before the signal goes out, so a second press can't send the product again,
            // and a failure reported during the dispatch can still enable the button afterwards.
            EnableBuyButton(false);
            buyProductSignal.Dispatch(Product);
        }
    }

    public override void OnClose()
    {
        _countdown?.Stop();
        _countdown = null;
        base.OnClose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buyButton.OnClick.Add(OnBuyButtonClicked);
    }

    private IEnumerator CountDown()
    {
        countdownContainer.SetActive(true);
        closeButtonContainer.SetActive(false);
        // A missing parameter counts as zero, and a fraction is cut off. With a cooldown of 3 the
        // label goes to 2 and then 1, and the close button appears after three waits.
        var left = (int)(Parameter?.OverlayDataVO.cooldown ?? 0);
        while (left > 1)
        {
            yield return OneSecond;
            left--;
            countdownLabel.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        // The last second is waited for here, so a cooldown of 0 or 1 also takes one second.
        yield return OneSecond;
        countdownContainer.SetActive(false);
        closeButtonContainer.SetActive(true);
        _countdown = null;
    }
}
