/*
 * Fills the home tile from the model at registration and afterwards from the report that each
 * update signal carries.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.config;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view;

/// <summary>Keeps the scout report's home tile on the current report.</summary>
public sealed class ScoutReportPreviewMediator : Mediator<ScoutReportPreviewView>
{
    [Inject] public IAssistantOfferModel AssistantOfferModel { get; set; } = null!;
    [Inject] public AssistantOfferUpdatedSignal AssistantOfferUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(AssistantOfferUpdatedSignal, report => View.Data = report);
        // Null is assigned too when there is no current report, and the view's setter then shows
        // the notice that none is open.
        View.Data = AssistantOfferModel.GetCurrent();
    }
}
