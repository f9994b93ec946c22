using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.service.api;

/// <summary>Loads the scout report and signs a player from it.</summary>
public interface IAssistantOfferService
{
    IPromise<AssistantOfferVO> LoadAssistantOffer();

    IPromise SignScoutReportFieldPlayer(ObjectId fieldPlayerId);
}
