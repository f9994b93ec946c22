/*
 * Finds the boost that runs on a player and shows it, keeping the display current as time passes.
 * The base class looks the boost up in UpdateData, remembers it and hands it to Show, which the
 * subclasses fill in; OnUpdate compares the end time with the game clock and starts the same path
 * again. Two of the cells also compare the player's club with the injected one.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>Base of the cells about a player's running boost; they redraw when it runs out.</summary>
public abstract class FieldPlayerBoostCell : Cell<FieldPlayerVO>
{
    /// <summary>
    /// Kept apart from what Show displays, so the end time is still watched when a subclass shows
    /// no boost, as with alwaysApply.
    /// </summary>
    private TemporaryItemVO? _running;

    protected sealed override void UpdateData() => Show(_running = Data is null ? null : FieldPlayerUtil.GetActiveBoost(Data));

    protected abstract void Show(TemporaryItemVO? boost);

    protected override void OnUpdate()
    {
        // With no boost the comparison with null is false, so nothing is redrawn.
        if (_running?.endTime <= GameTimer.Now)
        {
            UpdateData();
        }
    }
}

/// <summary>Hands the boost's item to the item renderer below it.</summary>
public class FieldPlayerStrengthBoostRenderer : FieldPlayerBoostCell
{
    protected override void Show(TemporaryItemVO? boost) =>
        GetComponentInChildren<IRenderer<InventoryItemVO>>(includeInactive: true)?.Data = boost?.item;
}

/// <summary>Shown while one of the manager's own players is boosted.</summary>
public class FieldPlayerTemporaryBoostRenderer : FieldPlayerBoostCell, IInjectableListElement
{
    [Inject] public ClubVO MyClub { get; set; } = null!;

    public required IRenderer<TemporaryItemVO> boostRenderer { get; init; }

    protected override void Show(TemporaryItemVO? boost)
    {
        SceneObject.SetActive(boost?.item is not null && Data?.club == MyClub);
        boostRenderer.Data = boost;
    }
}

/// <summary>The running boost, or a button that opens the inventory for one. Boosted players sort first.</summary>
public class FieldPlayerListBoostRenderer : FieldPlayerBoostCell, IInjectableListElement, IComparer<FieldPlayerVO>
{
    public static IReadOnlyList<ItemType> Consumables { get; } =
    [
        ItemType.StrengthBoost, ItemType.NameModifier, ItemType.InjuryTreatment, ItemType.WoundTreatment, ItemType.IncreaseForm,
        ItemType.IncreaseFreshness, ItemType.IncreaseMorale, ItemType.XpBonus, ItemType.XpBonusRelative,
    ];

    [Inject] public OpenInventoryListSignal OpenInventoryListSignal { get; set; } = null!;
    [Inject] public ClubVO MyClub { get; set; } = null!;

    public required SceneObject buttonContainer { get; init; }

    public IRenderer<TemporaryItemVO>? boostRenderer { get; init; }

    public SpawnDirection spawnDirection { get; init; } = SpawnDirection.Right;

    /// <summary>Offers the button even while a boost runs.</summary>
    public bool alwaysApply { get; init; }

    /// <summary>
    /// Copied from Consumables, so a change to one cell's list leaves the shared one alone.
    /// </summary>
    public List<ItemType> itemTypes { get; init; } = [.. Consumables];

    public void AddBoost() =>
        OpenInventoryListSignal.Dispatch(new InventoryMenuConfiguration(itemTypes, SkillSlotState.Activated, null, spawnDirection, Data),
            -1);

    /// <summary>
    /// The operands are swapped because false sorts before true: with x boosted and y not,
    /// false.CompareTo(true) is negative and x comes first.
    /// </summary>
    public int Compare(FieldPlayerVO? x, FieldPlayerVO? y) => (y?.boostItem is not null).CompareTo(x?.boostItem is not null);

    /// <summary>
    /// The search includes inactive objects because Show may have switched the container off.
    /// </summary>
    protected override void OnCreate() => buttonContainer.GetComponentInChildren<Button>(includeInactive: true)?.OnClick.Add(AddBoost);

    protected override void Show(TemporaryItemVO? boost)
    {
        // Dropping the boost here brings up the button for an own player and also empties
        // boostRenderer.
        boost = alwaysApply ? null : boost;
        buttonContainer.SetActive(Data is not null && boost?.item is null && Data.club == MyClub);
        boostRenderer?.Data = boost;
    }
}
