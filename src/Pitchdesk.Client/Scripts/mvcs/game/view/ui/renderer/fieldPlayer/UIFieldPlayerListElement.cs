/*
 * Lets a player's row take inventory items by drag and drop. Hover lights the row if
 * IsValidDropTarget accepts the item, and UnHover gives the highlight back to the row the list has
 * selected. OnDropElement checks again, then either dispatches the item with the player through
 * ConsumeItemSignal or shows a message. The row does not change the player itself.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>A player's row. An item that is dropped on one of the manager's own players is used on him.</summary>
public class UIFieldPlayerListElement : UIListElement, IRenderer<FieldPlayerVO>, IInjectableListElement,
    IDropListener<InventoryItemInstanceVO>, IDragHoverListener<InventoryItemInstanceVO>
{
    /// <summary>
    /// True only while an accepted item has lit this row, so UnHover leaves the selection alone
    /// after a refused one.
    /// </summary>
    private bool _isHovered;

    [Inject(Optional = true)] public Signal<InventoryItemInstanceVO, FieldPlayerVO>? ConsumeItemSignal { get; set; }
    [Inject(Optional = true)] public ClubVO? MyClub { get; set; }

    public IReadOnlyList<ItemType> itemTypesThatCanBeDropedHere { get; init; } = [];

    public AudioClip? dropClip { get; init; } = Sounds.Drop;

    public float dropClipVolume { get; init; } = 0.8f;

    public virtual FieldPlayerVO? Data { get; set; }

    /// <summary>
    /// The message is filled in even when the result is true, so callers should read it only after
    /// a refusal.
    /// </summary>
    public virtual bool IsValidDropTarget(InventoryItemInstanceVO item, out string errorMessage)
    {
        errorMessage = VellLocalization.Get("toast_item_cannot_be_dropped_here");
        // The club must not be null, or a player without a club would match a missing MyClub. The
        // type must also be on the row's list, which is empty by default and then refuses every
        // item. After that the type decides: an injured player with no wounds takes an
        // InjuryTreatment but not a WoundTreatment, and other types need a player without an
        // active boost.
        return Data is { club: not null } player && player.club == MyClub && itemTypesThatCanBeDropedHere.Contains(item.item.type)
            && item.item.type switch
            {
                ItemType.WoundTreatment => player.IsInjured(GameTimer.Now) && player.wounds > 0,
                ItemType.InjuryTreatment => player.IsInjured(GameTimer.Now),
                _ => FieldPlayerUtil.GetActiveBoost(player) is null,
            };
    }

    public virtual void OnDropElement(InventoryItemInstanceVO data, SceneObject element, SceneObject surface)
    {
        UnHover(data);
        if (IsValidDropTarget(data, out var errorMessage))
        {
            // Data cannot be null here, since IsValidDropTarget returns true only for a player.
            ConsumeItemSignal?.Dispatch(data, Data!);
            SoundManager.Instance?.PlaySoundClip(dropClip, dropClipVolume);
        }
        else
        {
            UiMessageFactory.ShowDefaultInfoMessage(errorMessage, VellLocalization.Get("toast_squad_headline"));
        }

        // The dragged element goes away whether the item was used or refused.
        element.Destroy();
    }

    public virtual void Hover(InventoryItemInstanceVO data)
    {
        if (IsValidDropTarget(data, out _))
        {
            _isHovered = true;
            GetComponent<UIListElementSelector>()?.Select(silent: true);
        }
    }

    public virtual void UnHover(InventoryItemInstanceVO data)
    {
        if (_isHovered)
        {
            // Lighting this row put out the selected one.
            _isHovered = false;
            var list = GetComponentInParent<UIList<FieldPlayerVO>>();
            list?.Select(list.Selected);
        }
    }
}
