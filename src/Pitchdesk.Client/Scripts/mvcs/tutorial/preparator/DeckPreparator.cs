/*
 * Replaces the hand in the deck model with the scripted one and finishes at once.
 */
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.preparator;

/// <summary>Deals the scripted match cards into the hand.</summary>
public sealed class DeckPreparator(IDictionary<int, string> hand) : ITutorialSequencePreparator
{
    [Inject] public IDeckModel DeckModel { get; set; } = null!;

    public IPromise PrepareForSequence(TutorialSequenceVO tutorialSequence, TutorialInstanceVO instance)
    {
        // The model gets its own copy, so changes to the hand during play do not alter the
        // script's dictionary.
        DeckModel.SetHand(new Dictionary<int, string>(hand));
        return Promise.Resolved();
    }
}
