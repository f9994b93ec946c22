/*
 * Limits taps to one building and finishes when the upgrade menu signal names it. Boot switches
 * the box colliders of all found buildings on or off by slot and remembers them, then subscribes;
 * ShutDown unsubscribes and switches the colliders back on.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the upgrade menu of the named building opens; only that building can be tapped meanwhile.</summary>
public sealed class BuildingUpgradeMenuOpenedObserver : AbstractTutorialStepObserver
{
    /// <summary>
    /// Every collider that Boot touched, so that ShutDown can find it again.
    /// </summary>
    private readonly List<BoxCollider> _colliders = [];
    private BuildingUpdadeMenuOpenedSignal? _signal;
    private BuildingType _target;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        // Also fails on a null configuration or name; case does not matter.
        if (!Enum.TryParse(configuration?.BuildingType, ignoreCase: true, out _target))
        {
            throw new ArgumentException("Missing building type. Step = " + StepId);
        }

        foreach (var building in Scenes.FindComponents<BuildingView>())
        {
            // Inactive children are included, so one that is activated during the step is already
            // set.
            foreach (var collider in building.GetComponentsInChildren<BoxCollider>(includeInactive: true))
            {
                collider.Enabled = building.buildingSlot == _target;
                _colliders.Add(collider);
            }
        }

        _signal = injectionBinder.Get<BuildingUpdadeMenuOpenedSignal>();
        _signal.AddListener(OnOpened);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnOpened);
        _signal = null;
        // Colliders destroyed during the step are skipped. The rest are enabled whatever their
        // state was before Boot, as that state is not stored.
        _colliders.Where(collider => collider.Exists()).ToList().ForEach(collider => collider.Enabled = true);
        _colliders.Clear();
        base.ShutDown();
    }

    private void OnOpened(BuildingType type)
    {
        // A target of None accepts the menu of any building.
        if (_target == BuildingType.None || _target == type)
        {
            FinishStep();
        }
    }
}
