/*
 * Subscribes to SelectSideInputSignal in the live match's context and tests each chosen lane
 * against the lanes in the configuration. A missing context throws before the base Boot runs.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Lineup;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the manager sends the attack down a lane that the script allows.</summary>
public sealed class SelectAttackLaneObserver : AbstractLiveMatchObserver
{
    private SelectSideInputSignal? _signal;
    private AttackLane _lane;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        // Cleared ahead of the base Boot, which therefore receives the changed value; this writes
        // to the configuration object that was passed in.
        configuration?.HasFinishOption = false;
        _signal = LiveMatchContext?.Get<SelectSideInputSignal>() ?? throw new TutorialConfigurationException("missing live match context");
        _signal.AddListener(OnLane);
        base.Boot(view, step, tutorial, configuration);
        _lane = configuration?.Lane ?? AttackLane.UnknownLane;
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnLane);
        _signal = null;
        base.ShutDown();
    }

    private void OnLane(AttackLane lane, StateLocationVO location)
    {
        // Lanes are compared as bit sets, and one shared bit is enough: an allowed value of 3
        // accepts lanes 1 and 2 but not 4. UnknownLane accepts all.
        if (_lane == AttackLane.UnknownLane || ((int)_lane & (int)lane) != 0)
        {
            FinishStep();
        }
    }
}
