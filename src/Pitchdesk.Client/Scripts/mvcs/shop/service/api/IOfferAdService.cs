using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.shop.service.api;

/// <summary>Remembers when the home screen last advertised each currency.</summary>
public interface IOfferAdService
{
    void MarkAsSeen(OfferAdVO offer, Action<OfferAdVO>? callback = null);

    void LoadOfferAds(Action<List<OfferAdVO>> callback);
}
