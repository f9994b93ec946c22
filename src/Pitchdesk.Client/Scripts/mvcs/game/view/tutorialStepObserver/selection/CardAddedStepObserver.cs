/*
 * Runs a tutorial step that waits for a card to go into the hand. Boot turns the configured id
 * into a card, narrows the inventory list to it with a validator and listens to the lineup's
 * signal, whose arrival finishes the step. ShutDown takes listener and validator off again;
 * without it the list would keep accepting cards by this step's validator.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.deck.view;
using com.brambleworks.pitchdesk.mvcs.lineup.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a match card goes into the hand; only the script's card can be picked meanwhile.</summary>
public sealed class CardAddedStepObserver : AbstractTutorialStepObserver
{
    private AddCardToHandSignal? _signal;
    private MatchCardInventoryListView? _cards;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        var cardId = configuration?.CardId ?? "";
        if (cardId.Length == 0)
        {
            throw new TutorialConfigurationException("no card id configured");
        }

        // A missing deck config and an unknown id both come out as null and throw here, before a
        // listener or validator is in place.
        var card = injectionBinder.Get<IConfigurationModel>().DeckConfig?.Cards.FirstOrDefault(entry => entry.Id == cardId)
            ?? throw new TutorialConfigurationException("no " + cardId + " is not a valid match card");
        if (ScreenBinder<LineupBootstrap>() is not { } lineup)
        {
            Log.Exception(new InvalidOperationException("Could not find lineup context bootstrap"));
            // Without the lineup there is no signal to wait for, so the step finishes at once
            // instead of listening.
            FinishStep();
            return;
        }

        _cards = Scenes.FindComponent<MatchCardInventoryListView>(includeInactive: true);
        _cards?.cardValidator = new SelectCardValidator(card);
        _signal = lineup.Get<AddCardToHandSignal>();
        _signal.AddListener(OnAdded);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnAdded);
        _signal = null;
        // The list can be gone before the step ends, so the validator is cleared only while the
        // list exists.
        if (_cards.Exists())
        {
            _cards.cardValidator = null;
        }

        _cards = null;
        base.ShutDown();
    }

    /// <summary>
    /// The id is not compared with the configured one; the validator on the list does the
    /// narrowing.
    /// </summary>
    private void OnAdded(string cardId) => FinishStep();
}
