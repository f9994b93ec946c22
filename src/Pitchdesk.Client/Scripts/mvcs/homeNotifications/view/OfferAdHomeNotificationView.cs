/*
 * Displays one of three adverts and runs the countdown that belongs to it. ShowSpecialOffer,
 * ShowDoublePurchaseOfferNotification and ShowCurrencyAd store what is shown, switch the
 * backgrounds and headline and make the tile available, until Hide takes it away. RestartRoutines
 * goes by the stored offer and end time, the offer first, so a countdown can be taken up again
 * when the object is enabled. A countdown that runs out calls Hide itself, and clicks leave
 * through specialOfferClickedSignal.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.shop.model.validator;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.view;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>
/// The home screen's advert: the special offer with its countdown, else the doubled first purchase, else the currency
/// that the club is short of.
/// </summary>
public sealed class OfferAdHomeNotificationView : View, IStackableActionView
{
    private static readonly Wait OneSecond = Wait.Seconds(1);

    private ProductVO? _specialOffer;
    private ProductValidator? _offerValidator;
    /// <summary>
    /// Held from the showing of the doubled purchase until its countdown ends or a currency advert
    /// replaces it.
    /// </summary>
    private long? _doublePurchaseEndtime;

    public SceneObject? c1Background { get; init; }

    public SceneObject? c2Background { get; init; }

    public required Label headlineNormal { get; init; }

    public required Label remainingTimeLabel { get; init; }

    public Signal specialOfferClickedSignal { get; } = new();

    public Signal<ProductVO> specialOfferDisplayedSignal { get; } = new();

    public bool IsAvailable { get; private set; }

    /// <summary>Picks the budget's background for the doubled first purchase; a test may fix the choice.</summary>
    public Func<bool> ChooseBudgetBackground { get; set; } = () => Random.Shared.NextDouble() < 0.5;

    public void ShowSpecialOffer(ProductVO offer, ProductValidator validator)
    {
        // Updates can bring the same offer again; leaving here keeps its running countdown and
        // label untouched.
        if (offer == _specialOffer)
        {
            return;
        }

        (_specialOffer, _offerValidator) = (offer, validator);
        // The offer and validator are stored before this, because activating the object can run
        // OnEnable, which starts the countdown from them.
        SceneObject.SetActive(true);
        c1Background.TrySetActive(false);
        c2Background.TrySetActive(false);
        var key = "special_offer_" + offer.id.ToString().CamelCaseToUnderScore();
        headlineNormal.Text = VellLocalization.Get(VellLocalization.Has(key) ? key : "special_offer_headline_limited_offer") ?? "";
        headlineNormal.SceneObject.SetActive(true);
        IsAvailable = true;
        remainingTimeLabel.Text = "";

        // A new offer always counts down its own time, even if another's countdown was running.
        RestartRoutines();
    }

    public void ShowDoublePurchaseOfferNotification(long endTime)
    {
        _specialOffer = null;
        GetComponent<OfferBackgroundToggle>()?.SetBackgroundState(true);
        IsAvailable = true;
        SceneObject.SetActive(true);
        headlineNormal.SceneObject.SetActive(true);
        // With one background present, that one is used; with both, the choice function decides.
        var budget = c1Background is not null && (c2Background is null || ChooseBudgetBackground());
        c1Background.TrySetActive(budget);
        c2Background.TrySetActive(!budget);
        headlineNormal.Text = VellLocalization.Get("offer_ad_double_purchase") ?? "";
        // An end time already held is taken as a countdown under way, which is left running so
        // that repeated updates do not blank the label.
        var isRunning = _doublePurchaseEndtime is not null;
        _doublePurchaseEndtime = endTime;
        if (!isRunning)
        {
            remainingTimeLabel.Text = "";
            RestartRoutines();
        }
    }

    public void ShowCurrencyAd(CurrencyType currency)
    {
        remainingTimeLabel.SceneObject.SetActive(false);
        GetComponent<OfferBackgroundToggle>()?.SetBackgroundState(true);
        _specialOffer = null;
        SceneObject.SetActive(true);
        headlineNormal.SceneObject.SetActive(true);
        switch (currency)
        {
            case CurrencyType.Budget:
                c1Background.TrySetActive(true);
                c2Background.TrySetActive(false);
                headlineNormal.Text = VellLocalization.Get("offer_ad_cash_tile") ?? "";
                break;
            case CurrencyType.Coins:
                c1Background.TrySetActive(false);
                c2Background.TrySetActive(true);
                headlineNormal.Text = VellLocalization.Get("offer_ad_coins_tile") ?? "";
                break;
            default:
                Log.Error("Tried to show unknown currency offer. Offer name = " + currency);
                Hide();
                return;
        }

        // With the offer cleared too, a later OnEnable finds nothing to count down, and the next
        // doubled purchase starts afresh.
        _doublePurchaseEndtime = null;
        IsAvailable = true;
    }

    public void Hide()
    {
        IsAvailable = false;
        SceneObject.SetActive(false);
    }

    public void OnClick() => specialOfferClickedSignal.Dispatch();

    protected override void OnCreate() => GetComponent<Button>()?.OnClick.Add(OnClick);

    protected override void OnEnable() => RestartRoutines();

    private void RestartRoutines()
    {
        StopAllRoutines();
        // An object that is not active gets no routine; OnEnable comes back here when it appears.
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        if (_specialOffer is not null)
        {
            StartRoutine(CountDownOffer(_specialOffer));
        }
        else if (_doublePurchaseEndtime is { } end)
        {
            StartRoutine(CountDownDoublePurchase(end));
        }
    }

    private IEnumerator CountDownOffer(ProductVO offer)
    {
        // Without a first sighting on record there is no countdown yet: the signal lets the
        // mediator have one recorded, and the time label is hidden. A missing validator takes this
        // path as well.
        if (_offerValidator?.GetValidFirstSeen(offer, GameTimer.Now) is null)
        {
            specialOfferDisplayedSignal.Dispatch(offer);
            remainingTimeLabel.SceneObject.SetActive(false);
            yield break;
        }

        var window = _offerValidator.GetValidTimeWindow(offer, GameTimer.Now);
        // An offer without an end has nothing to count down, so the routine stops and leaves the
        // tile as it is.
        if (!window.IsInWindow(GameTimer.Now) || window.max is not { } end)
        {
            yield break;
        }

        while (window.IsInWindow(GameTimer.Now))
        {
            remainingTimeLabel.SceneObject.SetActive(true);
            remainingTimeLabel.Text = DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(end - GameTimer.Now);
            yield return OneSecond;
        }

        Hide();
    }

    private IEnumerator CountDownDoublePurchase(long end)
    {
        remainingTimeLabel.SceneObject.SetActive(true);
        // With an end of 10000 the loop still runs at 9999 and ends at 10000; an end already past
        // hides the tile at once.
        while (end - GameTimer.Now >= 1)
        {
            remainingTimeLabel.Text = DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(end - GameTimer.Now);
            yield return OneSecond;
        }

        remainingTimeLabel.SceneObject.SetActive(false);
        // Cleared so that the next doubled purchase counts as new and starts its own countdown.
        _doublePurchaseEndtime = null;
        Hide();
    }
}
