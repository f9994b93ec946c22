using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>What the server has prepared for a sequence.</summary>
public sealed class PreparationValuesVO
{
    /// <summary>By the name of their preparation; null when there are none.</summary>
    public Dictionary<string, FieldPlayerVO>? FieldPlayers { get; set; }
}
