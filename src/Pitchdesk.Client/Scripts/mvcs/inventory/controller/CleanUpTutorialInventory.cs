using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>Drops the tutorial's inventory, to make way for the real one.</summary>
public sealed class CleanUpTutorialInventory : Command
{
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;

    public override void Execute() => InventoryModel.RemoveAll();
}
