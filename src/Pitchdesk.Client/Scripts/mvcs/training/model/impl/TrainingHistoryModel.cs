/*
 * Keeps the latest training history and searches its entries for a player's trainings since a
 * given time.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using Generated.Tallis.Modules.Training;

namespace com.brambleworks.pitchdesk.mvcs.training.model.impl;

/// <inheritdoc cref="ITrainingHistoryModel"/>
public sealed class TrainingHistoryModel : ITrainingHistoryModel
{
    public TrainingHistory? Current { get; set; }

    /// <summary>
    /// minTime is in Unix milliseconds and inclusive: an entry created exactly then counts. Throws
    /// if no history is loaded.
    /// </summary>
    public bool HadTrainingRecently(FieldPlayerVO fieldPlayer, long minTime) =>
        (Current ?? throw new InvalidOperationException("no history loaded")).Trainings
            .Any(entry => entry.DtCreated.GetUnixMillis() >= minTime && entry.FieldPlayerIds.Contains(fieldPlayer.id.ToString()));
}
