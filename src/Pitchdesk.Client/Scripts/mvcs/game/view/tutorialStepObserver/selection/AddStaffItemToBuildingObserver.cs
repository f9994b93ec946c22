/*
 * Finishes the step when ApplyStaffItemSignal fires, with an optional drag guide for a configured
 * item and building. Boot resolves both, starts the guide only if both were found, and adds the
 * listener in either case. ShutDown removes the listener and stops the guide if there is one.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a staff item is put into a building; the script may name the item and the building.</summary>
public sealed class AddStaffItemToBuildingObserver : AbstractTutorialStepObserver
{
    private ApplyStaffItemSignal? _signal;
    private ItemDragGuide? _guide;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (configuration is null)
        {
            ThrowWrongConfiguration();
        }

        // Case is ignored in the building type. A name that does not parse gives null and no
        // exception, which only leaves the guide out.
        var building = Enum.TryParse<BuildingType>(configuration!.BuildingType, ignoreCase: true, out var type)
            ? injectionBinder.Get<IBuildingModel>().GetInstanceByType(type)
            : null;
        var item = configuration.Item.Length > 0 ? injectionBinder.Get<IInventoryItemModel>().GetById(new ObjectId(configuration.Item)) : null;
        // The guide needs both ends, an item to drag and a building to drop it on. If just one of
        // them is configured, no guide starts and the drag is not narrowed by this observer.
        if (building is not null && item is not null)
        {
            _guide = new ItemDragGuide(new ItemInstanceDragValidator(item), new BuildingInstanceItemDropValidator(building));
            _guide.Start(view);
        }

        _signal = injectionBinder.Get<ApplyStaffItemSignal>();
        _signal.AddListener(OnApplied);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnApplied);
        _signal = null;
        _guide?.Stop();
        _guide = null;
        base.ShutDown();
    }

    /// <summary>
    /// The applied item is not checked, so without a guide any staff item finishes the step.
    /// </summary>
    private void OnApplied(InventoryItemInstanceVO item) => FinishStep();
}
