using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;

/// <summary>The scout reports, by account id.</summary>
public interface IAssistantOfferModel : IModel<AssistantOfferVO>
{
    /// <summary>The manager's report, even if it has run out or been used. The tutorial has none.</summary>
    AssistantOfferVO? GetCurrent();
}
