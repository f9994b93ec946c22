/*
 * Subscribes to ApplyMatchCardSignal in the live match's context and compares the played card's
 * hand index with the one in the configuration. Without a configuration or an open live match,
 * Boot does not get as far as subscribing.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;
using Side = Generated.Tallis.Modules.Livematch.Side;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the manager plays the match card at the script's place in the hand, or any card.</summary>
public sealed class PlayMatchCardObserver : AbstractTutorialStepObserver
{
    private ApplyMatchCardSignal? _signal;
    /// <summary>
    /// A negative value accepts any card.
    /// </summary>
    private int _handIdx = -1;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (configuration is null)
        {
            ThrowWrongConfiguration();
        }

        if (configuration!.Item.Length > 0)
        {
            // An item of "2" accepts only index 2, while "abc" accepts any card. The explicit -1
            // matters, since a failed TryParse leaves index at 0, which is a real place in the
            // hand.
            _handIdx = int.TryParse(configuration.Item, out var index) ? index : -1;
        }

        _signal = AbstractLiveMatchObserver.LiveMatchContext?.Get<ApplyMatchCardSignal>()
            ?? throw new TutorialPreparationException("failed to find an open live match boostrap");
        _signal.AddListener(OnCard);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnCard);
        _signal = null;
        base.ShutDown();
    }

    private void OnCard(int handIndex, Side side, StateLocationVO location, Vector3 position)
    {
        // The side, location and position of the play are not looked at.
        if (_handIdx < 0 || _handIdx == handIndex)
        {
            FinishStep();
        }
    }
}
