/*
 * Declares the messages that ask for support or the FAQ and that carry the unread count to
 * listeners.
 */
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.support.config;

public enum SupportRequestType
{
    Conversation = 0,
    NewRequest = 1,
}

public sealed class RequestSupportSignal : Signal<SupportRequestType>;

public sealed class UnreadMessagesUpdatedSignal : Signal<int>;

public sealed class ShowFAQSignal : Signal;
