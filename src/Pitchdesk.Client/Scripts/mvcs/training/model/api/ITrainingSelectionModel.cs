using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;

namespace com.brambleworks.pitchdesk.mvcs.training.model.api;

/// <summary>The players whom the manager has put into the trainings' slots but not yet sent to train.</summary>
public interface ITrainingSelectionModel
{
    void Clear();

    /// <summary>Moves the player into the slot, in place of whoever held it.</summary>
    void Add(FieldPlayerVO fp, TrainingVO t, int trainingIndex, int slotIndex);

    /// <summary>Empties the player's slot; the others keep their places.</summary>
    void Remove(FieldPlayerVO fp);

    /// <summary>The training's slots, or null if nobody was ever put into it.</summary>
    IReadOnlyList<FieldPlayerVO?>? Get(TrainingVO t, int trainingIndex);

    void RemoveAllByIndex(int trainingIndex);
}
