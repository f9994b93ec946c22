using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.vo;

/// <summary>What the manager has had to do with a product, whose id it has. Times are Unix milliseconds.</summary>
public sealed class ProductInteractionVO : BaseVO
{
    public ProductVO? Product { get; set; }
    public long? FistSeen { get; set; }
    public long? LastPurchase { get; set; }
    public bool isProcessing { get; set; }
}
