/*
 * Links the scout report's screen and commands: a request to load, the report after a change, and
 * the proposal to sign.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.config;

public sealed class LoadAssistantOfferSignal : Signal;

public sealed class AssistantOfferUpdatedSignal : Signal<AssistantOfferVO>;

public sealed class SignScoutReportFieldPlayerSignal : Signal<AssistantOfferMetaDataVO>;
