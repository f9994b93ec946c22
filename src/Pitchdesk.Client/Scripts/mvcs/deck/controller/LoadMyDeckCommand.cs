/*
 * Login step that loads the deck, puts it into DeckModel and announces it. DeckModel builds its
 * card list from DeckConfig on assignment, so the constants have to be loaded first.
 */
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.mvcs.deck.service;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.controller;

/// <summary>Loads the manager's hand. An account without one is let in all the same.</summary>
public sealed class LoadMyDeckCommand : LoginStepCommand
{
    [Inject] public IDeckService DeckService { get; set; } = null!;
    [Inject] public IDeckModel DeckModel { get; set; } = null!;
    [Inject] public DeckUpdatedSignal DeckUpdatedSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        // The assignment runs before Dispatch, so listeners find the new hand in the model. A
        // revoked model counts as success and leaves DeckModel as it was; other errors fail the
        // login step.
        DeckService.LoadDeck()
            .Then(deck => DeckUpdatedSignal.Dispatch(DeckModel.Current = deck))
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().OnModelRevoked(this.ReleaseSafe).OnUnhandledError(this.FailWithException));
    }
}
