/*
 * Connects the client to the server's season summary. The load subscribes this object as listener
 * to the pushed summary model, and each push then arrives in OnMessageUpdated. Pushed and
 * requested summaries both pass through Store, which converts them and records the result in the
 * shared load; a push also updates the season summary model.
 */
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.service.impl;

/// <summary>Follows the pushed summary from the first load on, and asks the server to make and close one.</summary>
public sealed class SeasonSummaryService : VellService, ISeasonSummaryService, IMessageUpdated<SummaryServerModel>
{
    private readonly PushedModelLoad<SeasonSummaryVO?> _summary = new("Season summaries", isOptional: true);

    [Inject] public IModelUpdatePublisherProvider ModelUpdatePublisherProvider { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public ISeasonSummaryModel SeasonSummaryModel { get; set; } = null!;

    /// <summary>
    /// The club id is not used: the publisher is chosen by module and model type alone.
    /// </summary>
    public IPromise<SeasonSummaryVO?> LoadLatestSeasonSummaryByClubId(string clubId) =>
        _summary.Load(() =>
            ModelUpdatePublisherProvider.GetModelPublisher(
                ModuleType.Competition, (int)ModelType.Summary, SummaryServerModel.Parser)
                .WithListener(this)
                .Ready());

    /// <summary>
    /// Only sends the request; the local summary and its collected flag are not changed here.
    /// </summary>
    public IPromise CloseSeasonSummary() =>
        SendVoidRequest(
            ModuleType.Competition,
            ClientRequestType.CloseSeasonSummary,
            new CloseSeasonSummaryRequest(),
            CloseSeasonSummaryResult.Parser,
            RequestOrigin.User);

    /// <summary>
    /// The promise yields the converted summary after Store has recorded it.
    /// SeasonSummaryModel.Latest is set by a push, not by this answer.
    /// </summary>
    public IPromise<SeasonSummaryVO> RequestSeasonSummary() =>
        SendRequest(
                ModuleType.Competition,
                ClientRequestType.GenerateSeasonSummary,
                new GenerateSeasonSummaryRequest(),
                GenerateSeasonSummaryResult.Parser,
                RequestOrigin.User)
            .Then(result => Store(result.Summary));

    /// <summary>
    /// The model is set last, when the conversion is done and the load already holds the same
    /// summary.
    /// </summary>
    public void OnMessageUpdated(SummaryServerModel model) => Store(model).Done(summary => SeasonSummaryModel.Latest = summary);

    public void OnMessageRevoked() => _summary.Revoke("SeasonSummaryServerModel revoked");

    /// <summary>
    /// The assignment is also the lambda's value, so callers receive the very summary that was
    /// recorded.
    /// </summary>
    private IPromise<SeasonSummaryVO> Store(SummaryServerModel model) =>
        ConversionService.Convert<SummaryServerModel, SeasonSummaryVO>(model).Then(summary => _summary.Latest = summary);
}
