/*
 * Decides what the card for the next major level shows and passes its button press on. Evaluate
 * runs once on registering and again on each slot change or instance update, and rebuilds the card
 * from the models, so no state is kept here. OnUpgrade looks the instance up at the moment of the
 * press and dispatches it for the upgrade commands to handle.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

public sealed class BuildingCardMediator : Mediator<BuildingCardView>
{
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> InstanceModel { get; set; } = null!;
    [Inject] public BuildingSlotChangedSignal BuildingSlotChangedSignal { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public UpgradeBuildingInstanceSignal UpgradeBuildingInstanceSignal { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.upgradeSignal, OnUpgrade);
        Listen(BuildingSlotChangedSignal, _ => Evaluate());
        Listen(BuildingInstanceUpdatedSignal, (_, _) => Evaluate());
        Evaluate();
    }

    private void OnUpgrade()
    {
        if (BuildingModel.GetInstanceByType(BuildingModel.currentType) is { } instance)
        {
            UpgradeBuildingInstanceSignal.Dispatch(instance);
        }
    }

    private void Evaluate()
    {
        var type = BuildingModel.currentType;
        // No building has been chosen yet, so the card is left as it is; a later slot change
        // evaluates it again.
        if (type == BuildingType.None)
        {
            return;
        }

        if (BuildingModel.GetInstanceByType(type)?.building is not { } current)
        {
            View.Hide();
            return;
        }

        // The card looks past the minor steps. With the building at 2.3 and levels 2.1 to 2.5 in
        // the model, top is 2.5 and next is whatever follows 2.5, not 2.4.
        var top = BuildingModel.GetByType(type).Where(level => level.major == current.major).MaxBy(level => level.minor);
        if (top?.NextLevel is not { } next)
        {
            View.Hide();
            return;
        }

        var anyRunning = InstanceModel.GetAll().Exists(instance => instance.isRunning);
        // The button works only when the current level is the very object found as top, and while
        // no building at all is under construction.
        View.Render(current, next, ReferenceEquals(current, top) && !anyRunning, PartsText(next));
    }

    private BuildingCardView.Parts? PartsText(BuildingVO next)
    {
        // A null result hides the parts line: the step takes no items, or names none.
        if (next is not { upgradeRequirementItemCount: > 0, upgradeRequirementItemId: { Length: > 0 } id })
        {
            return null;
        }

        var item = InventoryItemModel.GetById(new ObjectId(id));
        var owned = InventoryModel.GetItemCount(PlayerModel.MyPlayer.id, item);
        var name = VellLocalization.Get(id + "_name") ?? id;
        // Holding exactly the required number is enough: 5 owned of 5 passes, 4 does not.
        return new(VellLocalization.Format("building_card_parts_template", next.upgradeRequirementItemCount, name, owned),
            owned >= next.upgradeRequirementItemCount);
    }
}
