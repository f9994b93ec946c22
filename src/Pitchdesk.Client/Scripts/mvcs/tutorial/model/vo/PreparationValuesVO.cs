namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>What the server has prepared for a sequence.</summary>
public sealed class PreparationValuesVO
{
}
