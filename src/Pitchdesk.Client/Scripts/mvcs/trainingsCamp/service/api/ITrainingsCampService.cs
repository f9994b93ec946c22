using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.service.api;

/// <summary>Loads and books training camps.</summary>
public interface ITrainingsCampService
{
    IPromise ApplyTrainingsCamp(CampVO campVo);

    /// <summary>When the club last booked a camp, in Unix milliseconds.</summary>
    IPromise<long> LoadLastTrainingCamp();

    IPromise<TrainingsCampVO> LoadTrainingsCamps();
}
