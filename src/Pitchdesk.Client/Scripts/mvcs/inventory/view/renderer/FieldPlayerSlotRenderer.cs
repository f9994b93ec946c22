/*
 * Draws one slot of a player and lets items be chosen for it or dropped on it. UpdateData calls
 * Render, which picks the boost, the tech skill sum or the skill at slotIndex, hides the slot if
 * there is nothing to show, and then hands the same player to nested renderers. ShowSkill stores
 * _skill, which later decides the accepted item types and what is sent when the inventory list is
 * opened. Pressing the button and dropping an item only raise signals; the player's data is not
 * changed here.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Client.Art;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using static com.brambleworks.pitchdesk.util.AbstractUiMessage;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>One of a player's item slots: a skill, the sum of his tech skill, or his strength boost.</summary>
public sealed class FieldPlayerSlotRenderer : Cell<FieldPlayerVO>, IDropListener<InventoryItemInstanceVO>
{
    private const float PreviewAlpha = 0.3f;
    private const float Volume = 0.8f;

    /// <summary>
    /// The last skill drawn by ShowSkill, or null if its item was unresolved.
    /// </summary>
    private FieldPlayerSkillVo? _skill;
    private bool _isListOpen;

    public enum SlotRendererType
    {
        StrengthBoostSlotRenderer = 0,
        SkillSlotRenderer = 2,
    }

    /// <summary>Without one the slot only shows what it holds.</summary>
    public Button? button { get; init; }

    public required Box background { get; init; }
    public required SimpleInventoryItemIconRenderer iconRenderer { get; init; }
    public required AmountRenderer weight { get; init; }
    public required SceneObject unrevealed { get; init; }

    /// <summary>Pulses while the slot is the next to be filled.</summary>
    public required SceneObject pulse { get; init; }

    public SlotRendererType slotRendererType { get; init; } = SlotRendererType.SkillSlotRenderer;
    public UIAnimatedProgressBar? radialProgressBar { get; init; }
    public Label? description { get; init; }
    public Label? descriptionLong { get; init; }
    public Label? nameLabel { get; init; }
    public bool showTechSkillSum { get; init; }
    public bool isInteractable { get; init; } = true;
    public int slotIndex { get; set; } = -1;
    public bool showSlotsForThisContext { get; set; }

    public Signal<InventoryItemInstanceVO> consumeItemSignal { get; } = new();
    public Signal<InventoryMenuConfiguration, int> openInventoryListSignal { get; } = new();
    public Signal closeInventoryListSignal { get; } = new();

    /// <summary>
    /// Active slots come first: with 3 active, indexes 0 to 2 pass and index 3 is the next to fill.
    /// Without a player the comparison with null is false.
    /// </summary>
    private bool IsActiveSlot => slotIndex < Data?.activeSkillSlots;

    /// <summary>
    /// Leaves out this renderer itself, which the search also finds; otherwise UpdateData would set
    /// its own data and call itself without end. The list is built once, so children added later
    /// are not in it.
    /// </summary>
    private List<IRenderer<FieldPlayerVO>> Children =>
        field ??= GetComponentsInChildren<IRenderer<FieldPlayerVO>>(includeInactive: true).FindAll(cell => cell != this);

    /// <summary>
    /// A slot holding a skill item takes just that item's type, an empty one what its selector
    /// lists. Null means there is no selector, and the slot then neither opens a list nor takes
    /// drops.
    /// </summary>
    private List<ItemType>? AcceptedTypes =>
        GetComponent<InventoryItemTypeSelector>() is { } selector ? _skill?.item is { } item ? [item.type] : selector.types : null;

    public void SetInventoryOpened(bool isOpen) => _isListOpen = isOpen;

    /// <summary>
    /// Kept pressable while the list is open, since a second press is what closes it.
    /// </summary>
    public void OnListWasOpened() => button?.Interactable = true;

    public void OnListWasClosed()
    {
        _isListOpen = false;
        UpdateData();
    }

    public void OnOpenInventoryList()
    {
        if (_isListOpen)
        {
            closeInventoryListSignal.Dispatch();
        }
        else if (AcceptedTypes is { } types)
        {
            _isListOpen = true;
            // Just two combinations have a state of their own; an active slot with
            // showSlotsForThisContext set, or an inactive one without it, is sent as Locked.
            var state = (showSlotsForThisContext, IsActiveSlot) switch
            {
                (true, false) => SkillSlotState.Unlocked,
                (false, true) => SkillSlotState.Activated,
                _ => SkillSlotState.Locked,
            };
            openInventoryListSignal.Dispatch(
                new(types, FieldPosition.None, _skill?.slot ?? new(), state, _skill?.item, SpawnDirection.Skill), slotIndex);
        }
    }

    /// <summary>
    /// Checks the item's type and raises consumeItemSignal or shows a notice. Either way the
    /// dragged element is destroyed; with no accepted types it is left alone.
    /// </summary>
    public void OnDropElement(InventoryItemInstanceVO data, SceneObject element, SceneObject surface)
    {
        if (AcceptedTypes is not { } types)
        {
            return;
        }

        if (types.Contains(data.item.type))
        {
            consumeItemSignal.Dispatch(data);
            SoundManager.Instance?.PlaySoundClip(Sounds.Success, Volume);
        }
        else
        {
            Notices.Toast("toast_item_cannot_be_dropped_here", "toast_squad_headline", MessageType.error);
        }

        element.Destroy();
    }

    protected override void OnCreate() => button?.OnClick.Add(OnOpenInventoryList);

    protected override void UpdateData()
    {
        Render();
        Children.SetData(Data);
    }

    private void Render()
    {
        SceneObject.SetActive(Data is not null);
        unrevealed.SetActive(false);
        if (Data is null)
        {
            Hide();
        }
        else if (slotRendererType == SlotRendererType.StrengthBoostSlotRenderer)
        {
            // An expired boost counts as none, and a missing one compares as false, so both give
            // the preview.
            ShowBoost(Data.boostItem?.endTime >= GameTimer.Now ? Data.boostItem : null);
        }
        else if (showTechSkillSum)
        {
            // Tested before the index, as the sum covers several slots and does not use slotIndex.
            ShowTechSkillSum(Data);
        }
        else if (Data.skillSlots.ElementAtOrDefault(slotIndex) is { } skill)
        {
            ShowSkill(skill);
        }
        else
        {
            Hide();
        }
    }

    // The texts may stand beside the slot rather than in it.
    private void Hide()
    {
        SceneObject.SetActive(false);
        iconRenderer.Data = null;
        GameObjectUtil.SetActive<Label>([description, descriptionLong, nameLabel], false);
    }

    /// <summary>
    /// Shows the running boost, or a faint preview if there is none. The bar jumps to the share of
    /// time left and then runs down to 0 over that time: with 15,000 of 60,000 ms left it starts at
    /// 0.25 and takes 15 seconds.
    /// </summary>
    private void ShowBoost(TemporaryItemVO? running)
    {
        var preview = new InventoryItemVO { type = ItemType.StrengthBoost, asset = "strength_boost_silver" };
        iconRenderer.Data = running is null ? preview : running.item;
        iconRenderer.target.Alpha = running is null ? PreviewAlpha : 1;
        weight.RenderAmount(0);
        pulse.SetActive(isInteractable && running is null);
        button?.Interactable = showSlotsForThisContext && running is null;
        radialProgressBar?.SetProgressValue(0, animate: false);
        // A boost ending at this very moment still counts as running in Render, but has 0 left and
        // keeps the bar empty.
        if (running?.endTime - GameTimer.Now is > 0 and var remaining && radialProgressBar is { } bar)
        {
            bar.SetProgressValue((float)remaining / (running!.endTime - running.startTime), animate: false);
            bar.SetTweenDuration((float)remaining / TimeSpan.MillisecondsPerSecond);
            bar.SetProgressValue(0, animate: true);
        }
    }

    /// <summary>
    /// An item without an update time stamp counts as unresolved: the unrevealed object is shown,
    /// _skill becomes null, and Draw gets no item and a weight of 1.
    /// </summary>
    private void ShowSkill(FieldPlayerSkillVo skill)
    {
        var isResolved = skill.item?.updateTimeStamp is not null;
        if (!isResolved)
        {
            Log.Error($"Skill {skill.SlotType} could not be resolved to an item. Hide it for the user. Item ID = {skill.item?.id}");
        }

        _skill = isResolved ? skill : null;
        unrevealed.SetActive(!isResolved);
        var isNext = isResolved && showSlotsForThisContext && slotIndex == Data!.activeSkillSlots;
        Draw(_skill?.item, (int)(_skill?.slot.TechSkill?.Weight ?? 1), isNext);
    }

    /// <summary>
    /// Adds up the active tech skills that share the type of the first one, and shows the item of
    /// the last of these. If the first type has weights 2 and 3 and another type has 4, the sum is
    /// 5.
    /// </summary>
    private void ShowTechSkillSum(FieldPlayerVO player)
    {
        var skills = player.skillSlots.FindAll(skill => skill.slot is { Active: true, TechSkill: not null });
        // With no active tech skill the predicate does not run, so skills[0] is not read; item is
        // then null and the slot hides.
        var alike = skills.FindAll(skill => skill.slot.TechSkill.Type == skills[0].slot.TechSkill.Type);
        var item = alike.LastOrDefault()?.item;
        if (item is null)
        {
            Hide();
            return;
        }

        Draw(item, alike.Sum(skill => (int)skill.slot.TechSkill.Weight), isNext: false);
    }

    private void Draw(InventoryItemVO? item, int skillWeight, bool isNext)
    {
        iconRenderer.Data = item;
        // An active slot outranks the next one, and any other slot is drawn faint.
        iconRenderer.target.Color = background.BorderColor = IsActiveSlot ? Palette.Accent : isNext ? Palette.Gold : Palette.Faint;
        weight.RenderAmount(skillWeight);
        pulse.SetActive(isInteractable && isNext);
        button?.Interactable = item is not null;
        GameObjectUtil.SetActive<Label>([description, descriptionLong, nameLabel], item is not null);
        if (item is not null)
        {
            description?.Text = VellLocalization.Get(InventoryUtil.GetLocaKey(item, "slideout_description"));
            descriptionLong?.Text = VellLocalization.Get(InventoryUtil.GetLocaKey(item, "overlay_description"));
            nameLabel?.Text = $"[FFFFFF]{ItemTexts.TypeOf(item)}[-] [BCEB4D]{ItemTexts.NameOf(item.id)}[-]";
        }
    }
}
