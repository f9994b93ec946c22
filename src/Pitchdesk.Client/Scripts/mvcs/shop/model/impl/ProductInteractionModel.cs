/*
 * Looks up an interaction by the product's id and completes it, so that callers can change it
 * directly.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.impl;

/// <inheritdoc cref="IProductInteractionModel"/>
public sealed class ProductInteractionModel : BaseModel<ProductInteractionVO>, IProductInteractionModel
{
    public ProductInteractionVO GetByProduct(ProductVO product)
    {
        var interaction = GetById(product.id);
        // Both assignments fill gaps only; ProductValidator finds interactions through this
        // product link.
        interaction.Product ??= product;
        interaction.updateTimeStamp ??= GameTimer.Now;
        return interaction;
    }
}
