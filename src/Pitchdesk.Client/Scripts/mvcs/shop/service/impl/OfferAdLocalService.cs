/*
 * Stores the time each currency's advert was last seen as text in the preferences, and keeps the
 * loaded entries in one list. LoadOfferAds fills that list once; MarkAsSeen updates both the entry
 * and the stored text.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.impl;

/// <summary>Keeps the adverts' history in the preferences. The list that it hands out is shared with the advert model.</summary>
public sealed class OfferAdLocalService : IOfferAdService
{
    private List<OfferAdVO>? _cache;

    public void MarkAsSeen(OfferAdVO offer, Action<OfferAdVO>? callback = null)
    {
        // Before the first load the cache is null and the test is false, so nothing is added; a
        // later load reads the time from the preferences.
        if (_cache?.Contains(offer) == false)
        {
            _cache.Add(offer);
        }

        offer.seen = GameTimer.Now;
        Preferences.SetString(KeyOf(offer.currency), offer.seen.Value.ToString(CultureInfo.InvariantCulture));
        callback?.Invoke(offer);
    }

    public void LoadOfferAds(Action<List<OfferAdVO>> callback) =>
        callback(_cache ??= [.. new[] { Read(CurrencyType.Budget), Read(CurrencyType.Coins) }.OfType<OfferAdVO>()]);

    /// <summary>
    /// Stored times are found by these keys, so renaming one loses its history.
    /// </summary>
    private static string KeyOf(CurrencyType currency) =>
        currency == CurrencyType.Budget ? "currency1OfferAddSeen" : "currency2OfferAddSeen";

    /// <summary>
    /// Missing or non-numeric text gives null, which LoadOfferAds filters out.
    /// </summary>
    private static OfferAdVO? Read(CurrencyType currency) =>
        long.TryParse(Preferences.GetString(KeyOf(currency)), CultureInfo.InvariantCulture, out var seen)
            ? new OfferAdVO { currency = currency, seen = seen }
            : null;
}
