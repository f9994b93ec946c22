/*
 * Loads the negotiation rules from the service during login and stores them in the shared
 * negotiation model.
 */
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.negotiation.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.controller;

/// <summary>The loading step that fetches the rules by which players judge offers.</summary>
public sealed class LoadFieldPlayerNegotiationPropertiesCommand : LoginStepCommand
{
    [Inject] public INegotiationService NegotiationService { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;

    /// <summary>
    /// Await gets the promise that Then returns, not the bare request, so the step is done only
    /// once the rules are in the model.
    /// </summary>
    protected override void InternalExecute() => this.Await(
        NegotiationService.LoadFieldPlayerNegotiationProperties()
            .Then(properties => { NegotiationModel.FieldPlayerNegotiationConfiguration = properties; }));
}
