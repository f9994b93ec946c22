/*
 * Draws the number of filled slots once on registration and again on each DeckUpdatedSignal.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.view;

/// <summary>Keeps the count of the hand's cards up to date.</summary>
public sealed class DeckPreviewMediator : Mediator<DeckPreviewView>
{
    [Inject] public IDeckModel DeckModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public DeckUpdatedSignal DeckUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // The signal's deck is ignored and the model is read instead, so DeckModel must have taken
        // the deck over by then.
        Listen(DeckUpdatedSignal, _ => Refresh());
        // Before a deck is loaded the model counts 0, so the bar starts empty.
        Refresh();
    }

    private void Refresh() => View.Render(DeckModel.GetHandCount(), ConfigurationModel.DeckConfig.HandSize);
}
