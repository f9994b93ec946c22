/*
 * Render builds the offer's template under contentTarget, starts a closing timer if the product
 * has a valid first-seen time, and lets Show hand the product to the renderers in the content. The
 * view neither buys nor records anything itself: it sends buySignal and setFirstSeenSignal for
 * others to act on. OnBuyClick uses the product stored by the latest Render. Closing by click,
 * purchase or failed rendering goes through OnCloseClick, which stops the timer first.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.validator;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.util;
using com.brambleworks.pitchdesk.mvcs.specialOffers.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.specialOffers;

/// <summary>Shows one special offer in the offer's own template, until it is bought, dismissed or expires.</summary>
public sealed class SpecialOfferOverlayView : OverlayView<ProductVO>, IOfferContentHost
{
    private ProductVO? _product;

    public SpinnerFeature? spinner { get; init; }

    public required SceneObject contentTarget { get; init; }

    public IAssetBundleLookup? assetBundleLookup { get; set; }

    public Signal<ProductVO> buySignal { get; } = new();

    public Signal<ProductVO> setFirstSeenSignal { get; } = new();

    public IInjectionBinder InjectionBinder { get; } = new InjectionBinder();

    public void Render(ProductVO? product, AssetReferenceVO? asset, ProductValidator validator)
    {
        // Comes before the early return, so the spinner started by OnBuyClick also ends when
        // Render gets no product.
        spinner?.FinishLoading();
        _product = product;
        if (!SceneObject.ActiveInHierarchy || product is null)
        {
            return;
        }

        // The same question is asked again further down, so a first-seen time that a listener sets
        // during this dispatch already counts for the timer.
        if (validator.GetValidFirstSeen(product, GameTimer.Now) is null)
        {
            setFirstSeenSignal.Dispatch(product);
        }

        if (OfferAssetUtil.GetAsset(assetBundleLookup, asset, OfferContentType.SpecialOfferOverlayContent) is not { } template)
        {
            Log.Error($"Could not show special offer content for offer {product.id}");
            OnClose();
            return;
        }

        StopAllRoutines();
        var content = template.Build().Fill().AttachTo(contentTarget);
        if (validator.GetValidFirstSeen(product, GameTimer.Now) is not null)
        {
            // Closes at the upper end of the product's valid time window. Without a valid
            // first-seen time no timer is started.
            StartRoutine(CloseAfter(validator.GetValidTimeWindow(product, GameTimer.Now).max));
        }

        Show(product, content, validator);
    }

    public void OnBuyClick()
    {
        if (_product is not null)
        {
            spinner?.StartLoading();
            buySignal.Dispatch(_product);
        }

        // Also runs without a product, in which case the click does no more than close.
        OnCloseClick();
    }

    /// <summary>
    /// Lets the offer's content trigger the purchase through the interface, on the same path as
    /// OnBuyClick.
    /// </summary>
    void IOfferContentHost.OnBuyClicked() => OnBuyClick();

    public override void OnCloseClick()
    {
        StopAllRoutines();
        base.OnCloseClick();
    }

    public void OnTweenFinished() => contentTarget.Broadcast<IOverlayReadyListener>(listener => listener.OnReady());

    protected override void OnStart()
    {
        base.OnStart();
        // Injection comes before InitAll, so that elements have their dependencies when they are
        // initialized. Inactive objects are included in both steps.
        GetComponentsInChildren<IInjectableListElement>(includeInactive: true).ForEach(element => InjectionBinder.Inject(element));
        GetComponentsInChildren<IInitializable>(includeInactive: true).InitAll();
    }

    private void Show(ProductVO product, SceneObject content, ProductValidator validator)
    {
        try
        {
            // Countdowns get their validator before the loop below sets the product on the
            // renderers, so it is in place by then.
            content.GetComponentsInChildren<ProductRemainingTimeRenderer>().ForEach(countdown => countdown.ProductValidator = validator);
            content.GetComponentsInChildren<IRenderer<ProductVO>>().ForEach(renderer => renderer.Data = product);
        }
        catch (Exception failure)
        {
            // The template came with the offer, and a broken one must not stay on the screen.
            Log.Exception(failure);
            OnCloseClick();
        }
    }
}
