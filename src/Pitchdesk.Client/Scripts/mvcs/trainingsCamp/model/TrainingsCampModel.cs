/*
 * Keeps the offer in memory; Current is null until LoadTrainingsCampsCommand stores a loaded one.
 */
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.trainingsCamp.model;

/// <inheritdoc cref="ITrainingsCampModel"/>
public sealed class TrainingsCampModel : ITrainingsCampModel
{
    public TrainingsCampVO? Current { get; set; }
}
