using Generated.Tallis.Modules.Tactics;

namespace com.brambleworks.pitchdesk.mvcs.tactics.model;

/// <summary>The manager's attack side, mentality and effort.</summary>
public interface ITacticSettingsModel
{
    /// <summary>None before the first load.</summary>
    TacticSettingsServerModel? Current { get; set; }
}
