using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.transfer.view;

/// <summary>Whether the user owns an item that unlocks a player's next skill slot.</summary>
public delegate bool HasRequiredItemDelegate(InventoryItemVO item);

/// <summary>
/// The marker that stands where a player's next skill slot can be unlocked with an item the user owns; for a squad,
/// where any of its players' can.
/// </summary>
public sealed class FieldPlayerActivatableSlotIndicator : Component, IRenderer<FieldPlayerVO>, IRenderer<SquadVO>
{
    private FieldPlayerVO? _player;
    private SquadVO? _squad;

    /// <summary>The slot that this marker stands beside; without one, any slot counts.</summary>
    public int slotIndex { get; init; } = -1;

    public HasRequiredItemDelegate? HasRequiredItem
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    FieldPlayerVO? IRenderer<FieldPlayerVO>.Data
    {
        get => _player;
        set => Render(value);
    }

    SquadVO? IRenderer<SquadVO>.Data
    {
        get => _squad;
        set => Render(value);
    }

    public void Render(FieldPlayerVO? player)
    {
        (_player, _squad) = (player, null);
        Refresh();
    }

    public void Render(SquadVO? squad)
    {
        (_squad, _player) = (squad, null);
        Refresh();
    }

    public bool HasActivatableSlot(FieldPlayerVO player, int index)
    {
        var next = player.activeSkillSlots;
        return player.skillSlots.Count > 0
            && (index < 0 || index == next)
            && player.skillSlots.ElementAtOrDefault(next)?.item is { } item
            && HasRequiredItem?.Invoke(item) == true;
    }

    private void Refresh() => SceneObject.SetActive(
        _player is not null ? HasActivatableSlot(_player, slotIndex)
        : _squad?.fieldPlayers.Exists(player => HasActivatableSlot(player, -1)) == true);
}
