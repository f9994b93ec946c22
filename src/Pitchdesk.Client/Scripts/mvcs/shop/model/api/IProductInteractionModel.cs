using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.api;

/// <summary>When the manager first saw and last bought each product.</summary>
public interface IProductInteractionModel : IModel<ProductInteractionVO>
{
    ProductInteractionVO GetByProduct(ProductVO product);
}
