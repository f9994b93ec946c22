/*
 * Passes the player it is given, null included, to a fixed list of slot renderers, and can hide
 * one object on start.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>A player's skill slots outside his profile.</summary>
public sealed class FieldPlayerSkillSlotsView : View, IRenderer<FieldPlayerVO>
{
    public required List<FieldPlayerSlotRenderer> slotRenderers { get; init; }
    public SceneObject? disableOnStart { get; init; }

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            // There is no check for an unchanged value: TransferFieldPlayerSkillSlotsMediator
            // assigns Data to itself to make the slots draw again.
            field = value;
            slotRenderers.ForEach(slot => slot.Data = value);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        disableOnStart?.SetActive(false);
    }
}
