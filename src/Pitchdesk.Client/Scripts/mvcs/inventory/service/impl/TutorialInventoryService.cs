/*
 * Builds a small local inventory out of the tutorial configuration. LoadInventory waits for the
 * configuration, picks the item ids out of the steps of unfinished sequences, turns them into
 * local copies through the item model and keeps the result. Accepting a pack does nothing and
 * succeeds, while the remaining calls of the interface throw.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.service.impl;

/// <summary>An inventory that holds just the items which the tutorial's steps ask the manager to use.</summary>
public sealed class TutorialInventoryService : IInventoryService
{
    /// <summary>
    /// Compared with a step's observer name by exact match; steps with another observer, or with
    /// none, add no item.
    /// </summary>
    private const string ItemObserver = "AddItemToFieldPlayerObserver";

    /// <summary>
    /// Null until the first load completes; from then on the same object is handed out.
    /// </summary>
    private InventoryVO? _tutorialInventory;

    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    /// <summary>
    /// The configuration is asked for on each call, but once Stock has succeeded it is not run
    /// again: later calls get the first inventory, whose id is the first call's playerId.
    /// </summary>
    public IPromise<InventoryVO> LoadInventory(ObjectId playerId) =>
        TutorialService.LoadAllTutorials().Then(configuration => _tutorialInventory ??= Stock(playerId, configuration));

    public IPromise AcceptPackContent(BoosterPackInstanceVO pack) => Promise.Resolved();

    public IPromise LoadBoosterPacksAndItems() => throw new NotSupportedException();

    public IPromise BuyBoosterPack(IDictionary<string, int> packs) => throw new NotSupportedException();

    public IPromise<List<PackDrop.Types.Content>> OpenBoosterPack(BoosterPackInstanceVO pack) => throw new NotSupportedException();

    public IPromise SellItem(InventoryItemInstanceVO? copy) => throw new NotSupportedException();

    public IPromise FuseItems(string? recipeId) => throw new NotSupportedException();

    public IPromise<InventoryItemInstanceVO> RedrawCard(BoosterPackInstanceVO pack, int slotId) =>
        throw new NotSupportedException();

    private InventoryVO Stock(ObjectId playerId, TutorialConfigurationVO configuration)
    {
        // A lesson that is done has used its item: a restart does not hand it out again.
        var itemIds = configuration.sequences
            .Where(sequence => !TutorialModel.TutorialInstance.IsFinished(sequence))
            .SelectMany(sequence => sequence.tutorials)
            .SelectMany(tutorial => tutorial.steps)
            .Where(step => step.observerConfiguration?.Name == ItemObserver)
            .Select(step => step.observerConfiguration!.Configuration.Item)
            .ToList();
        // Duplicates stay in the list, so ids a, b, a give three separate copies in items, and
        // counts of 2 for a and 1 for b.
        return new InventoryVO
        {
            id = playerId,
            updateTimeStamp = GameTimer.Now,
            items = itemIds.ConvertAll(id => InventoryItemInstanceVO.CreateLocal(ItemModel.GetById(new ObjectId(id)))),
            itemsCount = itemIds.CountBy(id => id).ToDictionary(),
        };
    }
}
