using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;

/// <summary>The training camps on offer, and when they can be booked.</summary>
public sealed class TrainingsCampVO : BaseVO
{
    /// <summary>When the club last booked one, in Unix milliseconds.</summary>
    public long? lastTrainingsCamp { get; set; }

    public List<TrainingCampWindowVO> avalaibleWindows { get; set; } = [];
    public List<CampVO> trainingsCamps { get; set; } = [];
}
