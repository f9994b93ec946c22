/*
 * Shows an offer's own content inside this tile and switches the tile off when the offer's time
 * window ends. ShowSpecialOffer builds the content at once, or, while the tile is inactive in the
 * hierarchy, keeps its arguments for OnEnable to replay. Feed then hands the offer to the
 * renderers inside the content. A routine that RestartShutdown starts anew compares the clock with
 * the end of the window once a frame and keeps _valid, and so IsAvailable, up to date.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.view;
using com.brambleworks.pitchdesk.mvcs.shop.model.validator;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.specialOffers.view;

/// <summary>
/// The shop's tile of the special offer of the moment, in the offer's own content. It hides when the offer's time is up.
/// </summary>
public sealed class SpecialOfferHomeView : View, IStackableActionView, IOfferContentHost
{
    private ProductVO? _offer;
    private SceneObject? _content;
    /// <summary>
    /// Holds the latest request made while the tile was inactive; a later one overwrites it, and a
    /// call that finds the tile active clears it.
    /// </summary>
    private ProductVO? _deferredOffer;
    private AssetReferenceVO? _deferredAsset;
    private ProductValidator? _validator;
    private bool _valid;

    public IAssetBundleLookup? assetBundleLookup { get; set; }

    public Signal<ProductVO> buySignal { get; } = new();

    public IInjectionBinder InjectionBinder { get; } = new InjectionBinder();

    public bool IsAvailable => _valid;

    public void ShowSpecialOffer(ProductVO? specialOffer, AssetReferenceVO? assetRef, ProductValidator validator)
    {
        _validator = validator;
        if (!SceneObject.ActiveInHierarchy)
        {
            (_deferredOffer, _deferredAsset) = (specialOffer, assetRef);
            StopAllRoutines();
            if (specialOffer is not null)
            {
                // No routine watches the clock while the tile is inactive, so validity is worked
                // out once here for IsAvailable to answer before the tile is shown. A window
                // without an end compares as false.
                _valid = validator.GetValidTimeWindow(specialOffer, GameTimer.Now).max >= GameTimer.Now;
            }

            return;
        }

        (_deferredOffer, _deferredAsset) = (null, null);
        if (specialOffer is not null && specialOffer == _offer)
        {
            // The content already stands for an equal offer, so it is kept; only the end of the
            // window is read again, with the validator just passed in.
            RestartShutdown();
            return;
        }

        if (specialOffer is null)
        {
            _content?.Destroy();
            (_offer, _content) = (null, null);
            return;
        }

        _offer = specialOffer;
        if (OfferAssetUtil.GetAsset(assetBundleLookup, assetRef, OfferContentType.SpecialOfferOverlayContent) is not { } template)
        {
            Log.Error("Could not show special offer content for offer " + specialOffer.id);
            SceneObject.SetActive(false);
            return;
        }

        StopAllRoutines();
        SceneObject.SetActive(true);
        _content?.Destroy();
        _content = template.Build().Fill().AttachTo(SceneObject);
        RestartShutdown();
        // Has to follow the assignment of _content, because Feed finds the renderers by searching
        // it.
        Feed(specialOffer, validator);
    }

    public void DisableView()
    {
        if (!this.Exists())
        {
            Log.Exception(new InvalidOperationException("Special Offer Home View has been destroyed before DisableView"));
            return;
        }

        _valid = false;
        Feed(null, null);
        SceneObject.SetActive(false);
    }

    public void OnBuyClicked()
    {
        if (_offer is not null)
        {
            buySignal.Dispatch(_offer);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Injection comes before InitAll, so that initialisers find their dependencies set;
        // inactive children are included because they may be shown later.
        GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
        GetComponentsInChildren<IInitializable>(includeInactive: true).InitAll();
    }

    protected override void OnEnable()
    {
        if (_deferredOffer is not null && _deferredAsset is not null || _offer is not null)
        {
            if (_validator is null)
            {
                Log.Exception(new InvalidOperationException("no validator set"));
            }
            else if (_deferredOffer is not null)
            {
                ShowSpecialOffer(_deferredOffer, _deferredAsset, _validator);
            }
            else
            {
                RestartShutdown();
            }
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    private void Feed(ProductVO? offer, ProductValidator? validator)
    {
        foreach (var renderer in _content?.GetComponentsInChildren<IRenderer<ProductVO>>() ?? [])
        {
            if (renderer is ProductRemainingTimeRenderer countdown)
            {
                // Set before Data, so the countdown already has its validator when the offer
                // arrives.
                countdown.ProductValidator = validator;
            }

            renderer.Data = offer;
        }
    }

    private void RestartShutdown()
    {
        // Stops the previous watcher first, or two would run with different ends and the earlier
        // one would hide the tile.
        StopAllRoutines();
        StartRoutine(ScheduledShutdown());
    }

    private IEnumerator ScheduledShutdown()
    {
        if (_offer is null || _validator is null || _validator.GetValidTimeWindow(_offer, GameTimer.Now).max is not { } end)
        {
            _valid = false;
            yield break;
        }

        _valid = true;
        // The end itself still counts as valid: with an end of 12:00:00 the tile stays at 12:00:00
        // and goes at the first frame after it. The end is read once, so a changed window needs
        // RestartShutdown.
        while (end >= GameTimer.Now)
        {
            yield return null;
        }

        // Switching off may stop this very routine through OnDisable, but the current step still
        // runs on, so _valid is cleared as well.
        SceneObject.SetActive(false);
        _valid = false;
    }
}
