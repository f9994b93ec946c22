/*
 * Opens the negotiation screen for a youth player, either at once with the talks held by the entry
 * or after the server has started new ones. Both ways meet in Open, which hands player, talks and
 * origin to the screen through SwitchMenuSignal. On the second way the command stays retained
 * until OnStarted releases it or OnFailed shows an error and fails it.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Negotiation;
using mvcs.academy.model;
using mvcs.academy.service.api;
using Pitchdesk.Mvcs;

namespace mvcs.academy.controller;

/// <summary>Opens the contract talks with a youth player, taking up those that are still running.</summary>
public sealed class StartAcademyNegotiationCommand : Command
{
    [Inject] public AcademyPlayerEntryVO Entry { get; set; } = null!;
    [Inject] public IAcademyService AcademyService { get; set; } = null!;
    [Inject] public INegotiationModel NegotiationModel { get; set; } = null!;
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;

    public override void Execute()
    {
        // Talks are resumed if they have an update time, have not ended and are not in the
        // ReleaseFee state. If one of these does not hold, or the entry has no talks, new ones are
        // requested.
        if (Entry.negotiation is { updateTimeStamp: not null, HasEnded: false, state: not NegotiationState.ReleaseFee } running)
        {
            Open(running);
            return;
        }

        Retain();
        AcademyService.StartNegotiation(Entry).Then(OnStarted).FinalizeWith(new ErrorHandler().Always(OnFailed));
    }

    private void OnStarted(NegotiationVO negotiation)
    {
        // Kept on the entry so that a later start can resume these talks.
        Entry.negotiation = negotiation;
        NegotiationModel.Add(negotiation);
        Open(negotiation);
        Release();
    }

    private void OnFailed()
    {
        UiMessageFactory.ShowDefaultErrorMessage(
            VellLocalization.Get("error_start_negotiation_error_body"),
            VellLocalization.Get("error_start_negotiation_error_headline"));
        Fail();
    }

    private void Open(NegotiationVO negotiation) => SwitchMenuSignal.Dispatch(new ContentChangeData
    {
        screenTemplate = MenuUtil.LoadPrefab("FieldPlayerNegotiationContext"),
        contextData = new FieldPlayerNegotiationSetup
        {
            state = FieldPlayerDetailState.negotiation,
            fieldPlayer = Entry.fieldPlayer,
            origin = NegotiationOrigin.Academy,
            negotiation = negotiation,
        },
    });
}
