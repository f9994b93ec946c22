/*
 * Login step that fetches the deck constants and stores them in ConfigurationModel, where
 * DeckModel reads the hand size and the cards.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deck.service;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deck.controller;

/// <summary>Loads the catalogue of match cards and the limits of a hand.</summary>
public sealed class LoadDeckConfigCommand : LoginStepCommand
{
    [Inject] public IDeckService DeckService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        // The constants are stored before the command is released, so a step that waits for this
        // one finds them in place.
        DeckService.LoadDeckProperties().Then(constants => ConfigurationModel.DeckConfig = constants).Done(this.ReleaseSafe, Fail);
    }
}
