namespace com.brambleworks.pitchdesk.mvcs.training.model.VO;

/// <summary>The trainings on offer, ordered by type. The same one can stand twice, so it is told apart by its index.</summary>
public sealed class TrainingSetVO
{
    public long validUntil { get; set; }
    public List<TrainingVO> trainings { get; set; } = [];
    public string trainingSetId { get; set; } = "";
}
