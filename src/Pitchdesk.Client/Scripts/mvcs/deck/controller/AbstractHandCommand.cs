/*
 * Saves a hand that the subclass has already changed in DeckModel. The subclass hands over the
 * action that reverses its change, which runs only if saving fails.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deck.config;
using com.brambleworks.pitchdesk.mvcs.deck.model;
using com.brambleworks.pitchdesk.mvcs.deck.service;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.controller;

/// <summary>The base of the commands that change the hand at once and take the change back if the server refuses it.</summary>
public abstract class AbstractHandCommand : Command
{
    [Inject] public IDeckService DeckService { get; set; } = null!;
    [Inject] public IDeckModel DeckModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public DeckUpdatedSignal DeckUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Call it after the change, since it sends the hand as the model holds it now.
    /// </summary>
    protected void SaveHand(Action undo)
    {
        // Keeps the command alive until the answer comes; both outcomes below end it.
        Retain();
        DeckService.SetHand(DeckModel.GetMyHand()).Then(this.ReleaseSafe).FinalizeWith(new ErrorHandler().Always(() =>
        {
            // Undo comes before the signal, so that listeners read the restored hand.
            undo();
            DeckUpdatedSignal.Dispatch(DeckModel.Current);
            Fail();
        }));
    }
}
