using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;

/// <summary>The scout report: players whom the assistant proposes for a limited time. It has its owner's account id.</summary>
public sealed class AssistantOfferVO : BaseVO
{
    public long startTime { get; set; }
    public long endTime { get; set; }
    public List<AssistantOfferMetaDataVO> metaData { get; set; } = [];

    /// <summary>One signing uses the whole report up.</summary>
    public bool IsBought => metaData.Exists(offer => offer.isBought);
}
