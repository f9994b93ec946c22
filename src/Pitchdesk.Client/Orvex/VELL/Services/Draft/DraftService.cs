/*
 * Serves the draft: its pushed constants, its requested player list, and the scouting and signing
 * of single entries. The constants arrive through OnMessageUpdated once LoadProperties has
 * registered this service, and later pushes are announced by a signal. The list is converted into
 * the shared draft model, whereas the scouting calls return a ScoutingInstanceVO directly.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Academy;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using AcademyConstants = Generated.Tallis.Modules.Academy.ConstantsServerModel;
using AcademyModelType = Generated.Tallis.Modules.Academy.ModelType;
using AcademyRequest = Generated.Tallis.Modules.Academy.ClientRequestType;

namespace Orvex.VELL.Services.Draft;

/// <inheritdoc cref="IDraftService"/>
public sealed class DraftService : AcademyModuleService, IDraftService, IMessageUpdated<AcademyConstants>
{
    private readonly PushedModelLoad<AcademyConstants> _constants = new("Academy constants");

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public DraftPropertiesUpdatedSignal DraftPropertiesUpdatedSignal { get; set; } = null!;

    public IPromise<AcademyConstants> LoadProperties() => _constants.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Academy, (int)AcademyModelType.Constants, AcademyConstants.Parser)
            .WithListener(this)
            .Ready());

    public IPromise<DraftListVO> LoadDraftPlayers() =>
        Send(AcademyRequest.GetDraftModel, new GetDraftModelRequest(), GetDraftModelResult.Parser)
            .Then(result => ConversionService.Convert<DraftServerModel, DraftListVO>(result.Draft));

    /// <summary>
    /// The new run is returned but not written into the entry, so the caller must store it in
    /// entry.instance if FinishScouting is to find it before the list is next loaded.
    /// </summary>
    public IPromise<ScoutingInstanceVO> StartScouting(DraftPlayerEntryVO entry)
    {
        var request = new StartScoutDraftEntryRequest { FieldPlayerId = entry.fieldPlayer.id };
        return Send(AcademyRequest.StartScoutDraftEntry, request, StartScoutDraftEntryResult.Parser)
            .Then(result => ScoutingInstanceVO.From(result.Scouting));
    }

    public IPromise<ScoutingInstanceVO> FinishScouting(DraftPlayerEntryVO entry, AdPricingVO? pricing)
    {
        // Any pricing object counts as use of a video, whatever its contents; null does not.
        var request = new FinishScoutDraftEntryRequest { FieldPlayerId = entry.fieldPlayer.id, UseVideo = pricing is not null };
        return Send(AcademyRequest.FinishScoutDraftEntry, request, FinishScoutDraftEntryResult.Parser).Then(() =>
        {
            // Read after the answer, so a run replaced in the meantime is the one that ends.
            // Without a run this throws although the server has already accepted the request.
            var run = entry.instance ?? throw new InvalidOperationException($"Draft entry {entry.id} is not being scouted");
            // Ended a moment ago, so that it counts as reached at once.
            run.endTime = GameTimer.Now - 1;
            return run;
        });
    }

    /// <summary>
    /// Leaves the draft list untouched; the signed youngster's entry stays until the list is loaded
    /// again.
    /// </summary>
    public IPromise Sign(DraftPlayerEntryVO entry) =>
        Send(
            AcademyRequest.SignDraftEntry,
            new SignDraftEntryRequest { FieldPlayerId = entry.fieldPlayer.id },
            SignDraftEntryResult.Parser);

    public void OnMessageUpdated(AcademyConstants model)
    {
        // Must be read before Latest is overwritten. On the first push Latest is null and no
        // signal goes out; on a second push it holds the first model, and the signal follows.
        var isChange = _constants.Latest is not null;
        _constants.Latest = model;
        if (isChange)
        {
            DraftPropertiesUpdatedSignal.Dispatch();
        }
    }

    public void OnMessageRevoked() => _constants.Revoke("ConstantsServerModel got revoked");
}
