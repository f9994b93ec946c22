using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;

/// <summary>
/// Shows itself where a player's next skill slot can be filled with an item the manager already owns: for one slot when
/// it watches a slot renderer, for the player's next slot when not, and for anyone in a squad.
/// </summary>
public sealed class FieldPlayerActivatableSlotIndicator : Component, IRenderer<FieldPlayerVO>, IRenderer<SquadVO>, IInjectableListElement
{
    private const int AnySlot = -1;

    private FieldPlayerVO? _player;
    private SquadVO? _squad;

    /// <summary>Whether the manager owns a copy of the item.</summary>
    public delegate bool HasRequiredItemDelegate(InventoryItemVO item);

    [Inject] public HasRequiredItemDelegate HasRequiredItem { get; set; } = null!;

    public FieldPlayerSlotRenderer? slotRenderer { get; init; }

    FieldPlayerVO? IRenderer<FieldPlayerVO>.Data
    {
        get => _player;
        set
        {
            _player = value;
            SceneObject.SetActive(value is not null && CanActivate(value, slotRenderer?.slotIndex ?? AnySlot));
        }
    }

    SquadVO? IRenderer<SquadVO>.Data
    {
        get => _squad;
        set
        {
            _squad = value;
            SceneObject.SetActive(value?.fieldPlayers.Exists(player => CanActivate(player, AnySlot)) == true);
        }
    }

    private bool CanActivate(FieldPlayerVO player, int slotIndex)
    {
        var next = player.activeSkillSlots;
        return (slotIndex == AnySlot || slotIndex == next)
            && player.skillSlots.ElementAtOrDefault(next)?.item is { } item
            && HasRequiredItem(item);
    }
}
