using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using Generated.Tallis.Modules.Training;
using Pitchdesk.Mvcs;
using TrainingConstants = Generated.Tallis.Modules.Training.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.training.service.api;

/// <summary>Fetches, rerolls and holds the club's trainings.</summary>
public interface ITrainingService
{
    IPromise<TrainingConstants> GetConstants();

    IPromise<TrainingSetVO> GetTrainingSet();

    IPromise<TrainingSetVO> RerollTrainingSet(int index, bool useVideo);

    /// <summary>The effects arrive with the pushed players and history.</summary>
    IPromise ApplyTraining(string trainingId, IEnumerable<string> fieldPlayerIds);

    IPromise<TrainingHistory> SubscribeToTrainingHistory();
}
