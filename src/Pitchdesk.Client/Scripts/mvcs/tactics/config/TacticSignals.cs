using Generated.Tallis.Modules.Tactics;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tactics.config;

/// <summary>The tactics have changed, or a change has been refused; either way the model has what holds now.</summary>
public sealed class TacticSettingsUpdatedSignal : Signal;

public sealed class SetTacticSettingsSignal : Signal<Options>;
