/*
 * Decides whether a player may be dropped on a target, by finding the lineup slot that belongs to
 * it. A given slot index settles the matter alone, and otherwise position and occupant are
 * checked.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;

/// <summary>Lets a player be dropped only on a lineup slot that suits him: the named slot, or an empty one of his position.</summary>
public sealed class FieldPlayerDropInputValidator(FieldPlayerVO fieldPlayer, string? input, int? slotIndex = null)
    : ITutorialInputvalidator<FieldPlayerVO, SceneObject>
{
    public string? input { get; } = input;

    public bool IsInputAllowed(FieldPlayerVO target1, SceneObject target2, string input)
    {
        var slot = FindSlot(target2);
        if (slot is null)
        {
            return false;
        }

        // With an index, neither the position nor the present occupant counts.
        if (slotIndex is { } index)
        {
            return index == slot.id;
        }

        if (slot.Position?.FieldPosition != fieldPlayer.bestPosition)
        {
            return false;
        }

        // A slot that already shows this same player passes as well, and so does one without
        // renderers.
        return slot.GetComponentsInChildren<IRenderer<FieldPlayerVO>>(includeInactive: true)
            .All(renderer => renderer.Data is null || renderer.Data.id == fieldPlayer.id);
    }

    /// <summary>
    /// Searches below the target, then below each parent in turn, so a drop on a part inside a slot
    /// still finds it.
    /// </summary>
    private static UiFieldPlayerSlot? FindSlot(SceneObject? target)
    {
        for (var current = target; current is not null; current = current.Parent)
        {
            if (current.GetComponentInChildren<UiFieldPlayerSlot>(includeInactive: true) is { } slot)
            {
                return slot;
            }
        }

        return null;
    }
}
