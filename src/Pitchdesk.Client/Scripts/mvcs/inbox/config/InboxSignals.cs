using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.config;

/// <summary>Carries the whole inbox.</summary>
public sealed class InboxUpdatedSignal : Signal<List<LetterVO>>;

public sealed class LetterUpdatedSignal : Signal<LetterVO>;

/// <summary>Delivers a letter that was made on the client.</summary>
public sealed class LetterReceivedSignal : Signal<LetterVO>;

/// <summary>Carries all system messages, the newest first.</summary>
public sealed class SystemMessagesUpdatedSignal : Signal<List<SystemMessageVO>>;
