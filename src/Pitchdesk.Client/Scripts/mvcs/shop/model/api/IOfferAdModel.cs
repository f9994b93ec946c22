using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.api;

/// <summary>Chooses the currency that the home screen advertises.</summary>
public interface IOfferAdModel
{
    void SetOfferAddHistory(List<OfferAdVO> pastOffers);

    /// <summary>The advert for a currency that the club is short of, unless it is resting.</summary>
    OfferAdVO? EvaluateNeeds();
}
