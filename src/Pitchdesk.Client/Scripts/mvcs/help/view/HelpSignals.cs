using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.help.view;

/// <summary>Switches help mode on.</summary>
public sealed class HelpRequiredSignal : Signal;

/// <summary>Switches help mode off.</summary>
public sealed class HelpRequestFinishedSignal : Signal;
