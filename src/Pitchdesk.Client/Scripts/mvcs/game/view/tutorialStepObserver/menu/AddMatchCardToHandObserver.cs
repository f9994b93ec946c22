/*
 * Compares each card put into the hand with the configured id. ScreenSignalObserver finds the
 * lineup screen's signal and adds and removes the listener; this class supplies the handler and
 * the id.
 */
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.lineup.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the named match card goes into the hand on the lineup screen.</summary>
public sealed class AddMatchCardToHandObserver : ScreenSignalObserver<LineupBootstrap, AddCardToHandSignal, Action<string>>
{
    private string _cardId = "";

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (configuration is null)
        {
            ThrowWrongConfiguration();
        }

        // Set after the base Boot has already subscribed.
        _cardId = configuration!.Item;
    }

    protected override Action<string> Listener() => OnCardAdded;

    /// <summary>
    /// The base version would finish the step; throwing instead hands it to the default observer,
    /// so its message still shows.
    /// </summary>
    protected override void OnScreenMissing() => throw new TutorialPreparationException("failed to find an open lineup boostrap");

    private void OnCardAdded(string cardId)
    {
        // An id of zero length accepts any card.
        if (_cardId.Length == 0 || _cardId == cardId)
        {
            FinishStep();
        }
    }
}
