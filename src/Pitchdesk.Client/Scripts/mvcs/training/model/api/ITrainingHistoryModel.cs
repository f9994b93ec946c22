using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Modules.Training;

namespace com.brambleworks.pitchdesk.mvcs.training.model.api;

/// <summary>The trainings that the club has held, as the server last sent them.</summary>
public interface ITrainingHistoryModel
{
    TrainingHistory? Current { get; set; }

    bool HadTrainingRecently(FieldPlayerVO fieldPlayer, long minTime);
}
