using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;

namespace com.brambleworks.pitchdesk.mvcs.training.model.api;

/// <summary>The catalogue of trainings and the set that is on offer.</summary>
public interface ITrainingModel : IModel<TrainingVO>
{
    TrainingSetVO? CurrentSet { get; set; }

    /// <summary>How many experience marks the training shows.</summary>
    int GetTrainingXpTier(TrainingVO t);
}
