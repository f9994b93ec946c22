using System.Collections;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when an upgrade is started on the building screen.</summary>
public sealed class UpgradeBuildingStartedObserver : AbstractTutorialStepObserver
{
    private const float RetrySeconds = 0.5f;
    private const int Attempts = 7;

    private UpgradeBuildingInstanceSignal? _signal;
    private Routine? _search;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        _search = view.StartRoutine(FindBuildingScreen());
    }

    public override void ShutDown()
    {
        _search?.Stop();
        _signal?.RemoveListener(OnUpgrade);
        _signal = null;
        base.ShutDown();
    }

    // The manager may close the building screen and tap the building again: each screen brings its own signal, so the
    // step follows whichever screen is open, or it would wait on a closed one for ever.
    private IEnumerator FindBuildingScreen()
    {
        for (var attempt = 1; _signal is null; attempt++)
        {
            if (ScreenBinder<BuildingBootstrap>() is { } binder)
            {
                Follow(binder);
                break;
            }

            if (attempt == Attempts)
            {
                Log.Exception(new InvalidOperationException("Could not find building context bootstrap"));
                FinishStep();
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }

        while (true)
        {
            yield return Wait.Seconds(RetrySeconds);
            if (ScreenBinder<BuildingBootstrap>() is { } binder && binder.Get<UpgradeBuildingInstanceSignal>() != _signal)
            {
                Follow(binder);
            }
        }
    }

    private void Follow(IInjectionBinder binder)
    {
        _signal?.RemoveListener(OnUpgrade);
        _signal = binder.Get<UpgradeBuildingInstanceSignal>();
        _signal.AddListener(OnUpgrade);
    }

    private void OnUpgrade(BuildingInstanceVO building) => FinishStep();
}
