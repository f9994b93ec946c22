using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.vo;

/// <summary>Look-ups in the history of the currency adverts.</summary>
public static class OfferAdListExtension
{
    /// <summary>The currency's entry; one that has never been seen is appended when there is none.</summary>
    public static OfferAdVO GetOrAdd(this List<OfferAdVO> list, CurrencyType currency)
    {
        if (list.Find(offer => offer.currency == currency) is not { } advert)
        {
            advert = new OfferAdVO { currency = currency };
            list.Add(advert);
        }

        return advert;
    }
}
