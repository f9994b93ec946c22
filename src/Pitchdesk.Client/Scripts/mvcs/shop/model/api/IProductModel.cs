using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.validator;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.api;

/// <summary>The shop's catalogue: which products may be offered now, and which are being bought.</summary>
public interface IProductModel : IModel<ProductVO>
{
    /// <summary>By the catalogue's id or the store's.</summary>
    ProductVO? FindProduct(string shortCode);

    List<ProductVO> GetAllSpecialOfferProducts();

    /// <summary>The first special offer whose artwork is at hand. Artwork that is not is sent for.</summary>
    ProductVO? GetSpecialOfferIfAvailable();

    void OnPurchaseProcessed(ProductVO? product);

    void OnPurchaseStarted(ProductVO? product);

    void OnPurchaseFailed(ProductVO? product);

    /// <summary>When the doubled first purchase runs out, in Unix milliseconds; 0 if it is not on offer.</summary>
    long GetDoublePurchaseOfferEndTime();

    /// <summary>The products that can be bought now and whose rules hold.</summary>
    List<ProductVO> GetValid();

    bool TryGetValidById(string productId, [NotNullWhen(true)] out ProductVO? p);

    /// <summary>A validator over the manager's present data, for asking how long an offer lasts.</summary>
    ProductValidator CreateValidator();
}
