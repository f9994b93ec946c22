using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.player.config;

public sealed class DsgvoAcceptedSignal : Signal;

/// <summary>Attaches the address that it carries to the account.</summary>
public sealed class SendEmailSignal : Signal<string>;
