/*
 * Keeps the present tactics in memory, null until they are assigned.
 */
using Generated.Tallis.Modules.Tactics;

namespace com.brambleworks.pitchdesk.mvcs.tactics.model;

/// <inheritdoc/>
public sealed class TacticSettingsModel : ITacticSettingsModel
{
    public TacticSettingsServerModel? Current { get; set; }
}
