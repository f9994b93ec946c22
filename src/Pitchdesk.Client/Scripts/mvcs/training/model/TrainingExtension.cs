using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using Generated.Tallis.Modules.Training;
using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.training.model;

/// <summary>Which players may take part in which type of training, and which trainings of a set were held.</summary>
public static class TrainingExtension
{
    public static bool IsValidForPlayer(this TrainingVO t, FieldPlayerVO fp) => fp.IsValidForTraining(t.type);

    public static bool IsValidForTraining(this FieldPlayerVO fp, TrainingType type) => TypeFor(fp.bestPosition) == type;

    public static List<FieldPlayerVO> FilterForTraining(this IEnumerable<FieldPlayerVO>? allFieldPlayers, TrainingType type) =>
        [.. (allFieldPlayers ?? []).Where(fieldPlayer => fieldPlayer.IsValidForTraining(type))];

    /// <summary>The record of the training at that place of the set, when it has been held.</summary>
    public static TrainingHistoryEntry? EntryFor(this TrainingHistory? history, TrainingSetVO? set, TrainingVO t, int index) =>
        set is null
            ? null
            : history?.Trainings.FirstOrDefault(entry =>
                entry.TrainingSetId == set.trainingSetId && entry.TrainingId == $"{t.id}" && entry.TrainingIndex == index);

    private static TrainingType? TypeFor(FieldPosition position) => position switch
    {
        FieldPosition.Goalkeeper or FieldPosition.LeftBack or FieldPosition.CenterBack or FieldPosition.RightBack =>
            TrainingType.Defense,
        FieldPosition.LeftMidfielder or FieldPosition.CenterMidfielder or FieldPosition.RightMidfielder => TrainingType.Midfield,
        FieldPosition.LeftWing or FieldPosition.Striker or FieldPosition.RightWing => TrainingType.Offense,
        _ => null,
    };
}
