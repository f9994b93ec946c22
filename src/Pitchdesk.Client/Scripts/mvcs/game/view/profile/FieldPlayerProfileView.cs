/*
 * Shows one player on a profile card: the same player object goes to the cell renderers below it,
 * and the view fills its own labels. Init supplies the level rules and the wound limit, and
 * OnStart injects the cells and connects the slot signals. The Data setter and OnStart both lead
 * to Render, which does nothing until the cells are injected and a player is set, so the player
 * may arrive before or after OnStart. The avatar also waits for OnTweenInFinished. Requests to
 * open, close or use the inventory leave through the view's signals.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.ui;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>One player in full. The cells below it draw the details; screens differ in their mediators.</summary>
public sealed class FieldPlayerProfileView : View, IFieldPlayerProfileView, ITweenInListener
{
    private Func<FieldPlayerVO, float> _getLevelProgress = _ => 0;
    private int _maxFpLevel;
    /// <summary>
    /// The player of the last completed Render. RenderLevel compares against it to decide whether
    /// the bar restarts from zero.
    /// </summary>
    private FieldPlayerVO? _shown;
    /// <summary>
    /// The club's timestamp at the time the avatar was last given a player; null until then.
    /// </summary>
    private long? _clubUpdatedTimeStamp;
    private bool _isInjected;
    private bool _hasSlidIn;

    public required IRenderer<FieldPlayerVO> avatar { get; init; }
    public required ClubLogoRenderer clubLogoRenderer { get; init; }
    public required Label clubName { get; init; }
    public required Label age { get; init; }
    public required Label level { get; init; }
    public required Label currentLevel { get; init; }
    public required Label nextLevel { get; init; }
    public required Label marketValue { get; init; }
    public required Label salary { get; init; }
    public required Label contractDuration { get; init; }
    public required UIAnimatedProgressBar strengthBar { get; init; }
    public required SceneObject maxLevelReachedContainer { get; init; }
    public required SceneObject newAkademyIndicator { get; init; }
    public required FieldPlayerWoundRenderer wounds { get; init; }
    public required FieldPlayerCriticalBanner criticalBanner { get; init; }
    public UIMyFieldPlayerActionButtons? myActions { get; init; }
    public UIForeignFieldPlayerActionButtons? foreignActions { get; init; }
    public IReadOnlyList<UIFieldPlayerUnlockableStat> unlockables { get; init; } = [];
    public IReadOnlyList<SceneObject> hideIfForeignPlayer { get; init; } = [];
    public bool showSlotsForThisContext { get; init; }
    public bool hideActionButtons { get; init; }

    public Signal<InventoryMenuConfiguration, int> openInventoryListSignal { get; } = new();
    public Signal<InventoryItemInstanceVO, FieldPlayerVO> consumeItemSignal { get; } = new();
    public Signal closeInventoryListSignal { get; } = new();
    public IInjectionBinder InjectionBinder { get; } = new InjectionBinder();

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            // Null, or a player set after destruction, is ignored and the previous player stays.
            // Use DisableProfileView to hide the card; setting a player activates it again.
            if (value is not null && !IsDestroyed)
            {
                field = value;
                SceneObject.SetActive(true);
                Render();
            }
        }
    }

    public bool isMyFieldPlayerFeaturesEnabled
    {
        get;
        set
        {
            // At most one of the two button groups is on, and hideActionButtons turns off both.
            // SetCriticalNoticeLabel reads this property, so set it before passing a notice meant
            // only for own players.
            field = value;
            GameObjectUtil.SetActive(hideIfForeignPlayer, value);
            myActions.TrySetActive(value && !hideActionButtons);
            foreignActions.TrySetActive(!value && !hideActionButtons);
        }
    }

    /// <summary>
    /// Searched once on first use and then kept, so slots added to the card later are not found.
    /// </summary>
    private List<FieldPlayerSlotRenderer> SlotRenderers =>
        field ??= GetComponentsInChildren<FieldPlayerSlotRenderer>(includeInactive: true);

    // A slot hands the player on to its own parts, and the skill sheet follows the selection through its mediator.
    private List<IRenderer<FieldPlayerVO>> Cells =>
        field ??= GetComponentsInChildren<IRenderer<FieldPlayerVO>>(includeInactive: true)
            .FindAll(cell => cell != this && cell != avatar && cell is Component { SceneObject: var place }
                && place.GetComponentInParent<FieldPlayerSkillSlotsView>(includeInactive: true) is null
                && place.Parent?.GetComponentInParent<FieldPlayerSlotRenderer>(includeInactive: true) is null);

    /// <summary>
    /// Call this once, before the first Render with a player: while _maxFpLevel is 0, a player of
    /// level 0 or above counts as being at the top. A second call would subscribe the banner
    /// handler twice.
    /// </summary>
    public void Init(IAssetBundleService assetBundleService, Func<FieldPlayerVO, float> getLevelProgress, int maxLevel, int maxWounds)
    {
        (_getLevelProgress, _maxFpLevel) = (getLevelProgress, maxLevel);
        criticalBanner.OnButtonClicked += OnCriticalBannerClicked;
        wounds.Init(maxWounds);
    }

    public void SetCriticalNoticeLabel(string? message, bool onlyMyFieldPlayer, List<ItemType>? itemTypes)
    {
        if (string.IsNullOrEmpty(message) || (onlyMyFieldPlayer && !isMyFieldPlayerFeaturesEnabled))
        {
            criticalBanner.Hide();
        }
        else
        {
            criticalBanner.Show(message, itemTypes);
        }
    }

    public void OnListWasOpened(int slotIdx)
    {
        foreach (var slot in SlotRenderers)
        {
            slot.OnListWasOpened();
            // A negative index still tells the slots that a list is open, but leaves their opened
            // marks as they are.
            if (slotIdx >= 0)
            {
                slot.SetInventoryOpened(slot.slotIndex == slotIdx);
            }
        }
    }

    public void OnListWasClosed()
    {
        // Rendering comes first, so the slots already hold the current player when they hear that
        // the list has closed.
        Render();
        SlotRenderers.ForEach(slot => slot.OnListWasClosed());
    }

    // Building the figure takes long enough to make the slide stutter.
    public void OnTweenInFinished()
    {
        // Never reset, so later players get their figure at once.
        _hasSlidIn = true;
        Render();
    }

    public void DisableProfileView() => SceneObject.SetActive(false);

    protected override void OnStart()
    {
        base.OnStart();
        // The cells take their values from InjectionBinder, so these must be bound before OnStart
        // runs. The flag below then lets Render give the cells a player.
        GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
        _isInjected = true;
        // The condition ignores the slot, so either all slots are connected or none are.
        foreach (var slot in SlotRenderers.Where(_ => showSlotsForThisContext))
        {
            slot.showSlotsForThisContext = true;
            slot.openInventoryListSignal.AddListener(openInventoryListSignal.Dispatch);
            slot.closeInventoryListSignal.AddListener(closeInventoryListSignal.Dispatch);
            // Data is read when the item is used, not when the listener is added, so the item goes
            // to the player shown at that moment.
            slot.consumeItemSignal.AddListener(item => consumeItemSignal.Dispatch(item, Data!));
        }

        // A card without a player stays hidden until the Data setter activates it.
        SceneObject.SetActive(Data is not null);
        Render();
    }

    private void Render()
    {
        if (!_isInjected || Data is not { } player)
        {
            return;
        }

        Cells.ForEach(cell => cell.Data = player);
        clubLogoRenderer.Data = player.club;
        clubName.Text = player.club?.name ?? "";
        age.Text = $"{player.age} {VellLocalization.Get("global_years")}";
        marketValue.Text = CurrencyFormatter.FormatCurrency(player.marketValue);
        salary.Text = CurrencyFormatter.FormatCurrency(player.contract?.Salary ?? 0);
        contractDuration.Text = $"{player.contract?.Duration}";
        // Shown when the player's youth club is also his present club. Without a youth club or a
        // present club it stays off.
        newAkademyIndicator.SetActive(player.youthPlayerClubId is { } academy && academy == player.club?.id);
        RenderLevel(player);
        RenderAvatar(player);
        _shown = player;
    }

    private void RenderLevel(FieldPlayerVO player)
    {
        var isAtTop = player.level >= _maxFpLevel;
        // With a maximum of 10, level 9 gives 9 and 10 around the bar. Level 10 is the top: next
        // stays at 10, but the bar and both labels give way to the maximum notice.
        var next = Math.Min(player.level + 1, _maxFpLevel);
        WidgetUtils.LocalizeLabel(level, "property_fieldplayer_level", FieldPlayerUtil.FormatLevel(player.level, _maxFpLevel));
        GameObjectUtil.SetActive<Component>([strengthBar, currentLevel, nextLevel], !isAtTop);
        maxLevelReachedContainer.SetActive(isAtTop);
        (currentLevel.Text, nextLevel.Text) = ($"{player.level}", $"{next}");
        // Another player's bar fills from zero, while the same player's bar moves on from where it
        // stands. This works because Render updates _shown only after this method.
        if (!player.Equals(_shown))
        {
            strengthBar.SetProgressValue(0, animate: false);
        }

        strengthBar.SetProgressValue(_getLevelProgress(player), animate: true);
    }

    private void RenderAvatar(FieldPlayerVO player)
    {
        // The figure is rebuilt only for a different player or a changed club timestamp, because
        // building it is slow. A player without a club timestamp is not passed to the avatar.
        if (_hasSlidIn && player.club?.updateTimeStamp is { } stamp && (!player.Equals(avatar.Data) || stamp != _clubUpdatedTimeStamp))
        {
            _clubUpdatedTimeStamp = stamp;
            avatar.Data = player;
        }
    }

    private void OnCriticalBannerClicked(List<ItemType> itemTypes)
    {
        // The banner belongs to no slot, so it sends index 0. An empty type list opens nothing.
        if (itemTypes.Count > 0 && Data is not null)
        {
            openInventoryListSignal.Dispatch(new(itemTypes, SkillSlotState.Locked, null, SpawnDirection.Left, Data), 0);
        }
    }
}
