using com.brambleworks.pitchdesk.mvcs.shop.model.api;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>When the doubled first purchase runs out, in Unix milliseconds; 0 when it is not on offer.</summary>
public interface IDoublePurchaseOfferProvider
{
    long GetDoublePurchaseEndTime();
}

public sealed class DoublePurchaseOfferProvider(IProductModel productModel) : IDoublePurchaseOfferProvider
{
    public long GetDoublePurchaseEndTime() => productModel.GetDoublePurchaseOfferEndTime();
}
