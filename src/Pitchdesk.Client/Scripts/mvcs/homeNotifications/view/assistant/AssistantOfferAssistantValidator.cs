/*
 * Hints at an assistant offer that is not yet bought and whose time window is open, and hands that
 * offer out as context data.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

public sealed class AssistantOfferAssistantValidator() : AssistantValidator("asistent_message_assistant_offer_available"), IContextDataSetter
{
    [Inject] public IAssistantOfferModel OfferModel { get; set; } = null!;

    public object? Data => OfferModel.GetCurrent();

    /// <summary>
    /// Both ends of the window count as open; without a current offer the pattern fails and the
    /// hint stays away.
    /// </summary>
    public override bool IsValid() =>
        OfferModel.GetCurrent() is { IsBought: false } offer && offer.startTime <= GameTimer.Now && GameTimer.Now <= offer.endTime;
}
