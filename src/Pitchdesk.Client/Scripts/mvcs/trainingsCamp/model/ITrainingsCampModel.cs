using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.model;

/// <summary>Holds the current offer of training camps.</summary>
public interface ITrainingsCampModel
{
    TrainingsCampVO? Current { get; set; }
}
