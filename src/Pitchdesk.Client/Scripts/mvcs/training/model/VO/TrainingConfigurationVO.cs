using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.training.model.VO;

/// <summary>What the client keeps of the training constants.</summary>
public sealed class TrainingConfigurationVO
{
    public required Costs rerollCost { get; init; }
}
