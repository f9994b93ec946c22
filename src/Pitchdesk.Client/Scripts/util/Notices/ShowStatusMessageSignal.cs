/*
 * Tells the banner's mediator that the queue's current message was resolved.
 */
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

public sealed class ShowStatusMessageSignal : Signal<StatusMessageVO>;
