/*
 * Points two skill slots at neighbouring places in the player's skill list, both worked out from
 * activeSkillSlots, before the base class renders the player.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.skillActivated;

/// <summary>Shows the skill that a player has just learnt, and the one that comes next.</summary>
public sealed class SkillActivatedOverlayView : FieldPlayerOverlayBase<FieldPlayerOverlayBaseVO>
{
    public required SkillSlot skill { get; init; }
    public required SkillSlot skillNext { get; init; }

    protected override void Render(FieldPlayerOverlayBaseVO data)
    {
        PointAt(skill, data.fieldPlayer, offset: -1);
        PointAt(skillNext, data.fieldPlayer, offset: 0);
        base.Render(data);
    }

    /// <summary>
    /// With 3 active skills out of 5, offset -1 gives index 2 and offset 0 gives index 3. With 5 of
    /// 5 the second index is 5, past the end, and with none active the first is -1; such a slot is
    /// hidden.
    /// </summary>
    private static void PointAt(SkillSlot slot, FieldPlayerVO player, int offset)
    {
        var index = slot.SlotRenderer.slotIndex = player.activeSkillSlots + offset;
        slot.Container.SetActive(index >= 0 && index < player.skillSlots.Count);
    }

    public sealed record SkillSlot(FieldPlayerSlotRenderer SlotRenderer, SceneObject Container);
}

public sealed class SkillActivatedOverlayMediator : FieldPlayerOverlayMediator<FieldPlayerOverlayBaseVO, SkillActivatedOverlayView>;
