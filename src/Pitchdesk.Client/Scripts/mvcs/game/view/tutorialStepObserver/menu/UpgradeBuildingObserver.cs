/*
 * Listens to BuildingInstanceUpdatedSignal between Boot and ShutDown and finishes the step when
 * the updated building's isRunning equals the configured MustBeRunning. A missing configuration is
 * reported through ThrowWrongConfiguration.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a building starts or ends its work, as the script asks.</summary>
public sealed class UpgradeBuildingObserver : AbstractTutorialStepObserver
{
    private BuildingInstanceUpdatedSignal? _signal;
    private bool _mustBeRunning;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (configuration is null)
        {
            ThrowWrongConfiguration();
        }

        // Set before the listener is added, because OnUpdated compares against it.
        _mustBeRunning = configuration!.MustBeRunning;
        _signal = injectionBinder.Get<BuildingInstanceUpdatedSignal>();
        _signal.AddListener(OnUpdated);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnUpdated);
        _signal = null;
        base.ShutDown();
    }

    private void OnUpdated(BuildingInstanceVO building, BuildingUpdate update)
    {
        // Neither the building nor the kind of update is checked: with MustBeRunning false, an
        // update of any building that is not running finishes the step.
        if (building.isRunning == _mustBeRunning)
        {
            FinishStep();
        }
    }
}
