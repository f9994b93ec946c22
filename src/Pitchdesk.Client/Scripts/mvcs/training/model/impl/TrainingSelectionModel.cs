/*
 * Remembers which players stand in which slot of which training until they are sent to train.
 * Slots are lists that grow on demand, with null for an empty place.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.model.api;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;

namespace com.brambleworks.pitchdesk.mvcs.training.model.impl;

/// <inheritdoc cref="ITrainingSelectionModel"/>
public sealed class TrainingSelectionModel : ITrainingSelectionModel
{
    /// <summary>
    /// The index is part of the key because a set can hold the same training twice.
    /// </summary>
    private readonly Dictionary<(TrainingVO Training, int Index), List<FieldPlayerVO?>> _slots = [];

    public void Clear() => _slots.Clear();

    public void Add(FieldPlayerVO fp, TrainingVO t, int trainingIndex, int slotIndex)
    {
        // Both checks come before any change, so a refused call leaves the selection as it was.
        if (!t.IsValidForPlayer(fp))
        {
            throw new InvalidOperationException($"Player Position {fp.bestPosition} is not allowed in {t.type} training");
        }

        if (slotIndex < 0)
        {
            throw new InvalidOperationException("slot index was negative");
        }

        foreach (var others in _slots.Values)
        {
            others.RemoveAll(occupant => occupant == fp);
        }

        _slots.TryAdd((t, trainingIndex), []);
        var slots = _slots[(t, trainingIndex)];
        // Pads with empty places up to the slot asked for: slot 2 of a new list gives null, null,
        // player.
        while (slots.Count <= slotIndex)
        {
            slots.Add(null);
        }

        slots[slotIndex] = fp;
    }

    public void Remove(FieldPlayerVO fp)
    {
        foreach (var slots in _slots.Values.Where(slots => slots.Contains(fp)))
        {
            // Overwritten with null instead of removed, so that later players keep their slot
            // numbers.
            slots[slots.IndexOf(fp)] = null;
        }
    }

    /// <summary>
    /// Returns the list itself, so later changes show in it; it can consist of nulls alone once its
    /// players are removed.
    /// </summary>
    public IReadOnlyList<FieldPlayerVO?>? Get(TrainingVO t, int trainingIndex) => _slots.GetValueOrDefault((t, trainingIndex));

    public void RemoveAllByIndex(int trainingIndex)
    {
        // The keys are copied first, so that the loop does not walk the dictionary it removes
        // from.
        foreach (var key in _slots.Keys.Where(key => key.Index == trainingIndex).ToList())
        {
            _slots.Remove(key);
        }
    }
}
