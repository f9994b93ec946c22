/*
 * Fetches the scout report, then those of its players' clubs that are not loaded yet, and only
 * then stores and announces the report. The command stays retained throughout: Store releases it,
 * while a failure in either load goes to the error handler and Fail. In mock data mode it returns
 * without retaining or requesting anything.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.config;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.controller;

/// <summary>Loads the scout report together with its players' clubs. The tutorial goes without one.</summary>
public sealed class LoadAssistantOfferCommand : LoginStepCommand
{
    [Inject] public IAssistantOfferService AssistantOfferService { get; set; } = null!;
    [Inject] public IAssistantOfferModel AssistantOfferModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public AssistantOfferUpdatedSignal AssistantOfferUpdatedSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        if (TutorialModel.MockDataMode)
        {
            return;
        }

        Retain();
        // Store hangs on the clubs' promise, so the clubs are announced before the report that
        // refers to them.
        AssistantOfferService.LoadAssistantOffer()
            .Then(offer => LoadMissingClubs(offer).Then(() => Store(offer)))
            .FinalizeWith(new ErrorHandler().Always(Fail));
    }

    private IPromise LoadMissingClubs(AssistantOfferVO offer)
    {
        // A club without an update time counts as not loaded. Players without a club drop out, and
        // a shared club is asked for once: clubs 5, 5, none and an already loaded 8 give just 5.
        var ids = offer.metaData
            .Select(entry => entry.fieldPlayer.club)
            .OfType<ClubVO>()
            .Where(club => club.updateTimeStamp is null)
            .Select(club => club.id)
            .Distinct()
            .ToList();
        // The caller chains Store to the result, so even an empty list has to give a promise, one
        // that is already resolved.
        return ids.Count == 0
            ? Promise.Resolved()
            : ClubService.LoadClubsByIds(ids, ignoreMissing: false).Then(clubs => clubs.ForEach(ClubUpdatedSignal.Dispatch));
    }

    private void Store(AssistantOfferVO offer)
    {
        // The model goes by id: this removes the account's previous report.
        AssistantOfferModel.Remove(offer);
        AssistantOfferModel.Add(offer);
        // Follows the change to the model, so listeners that ask it for the current report find
        // this one.
        AssistantOfferUpdatedSignal.Dispatch(offer);
        this.ReleaseSafe();
    }
}
