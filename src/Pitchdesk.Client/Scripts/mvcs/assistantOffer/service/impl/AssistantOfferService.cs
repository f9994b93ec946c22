/*
 * Sends the two scout report requests through VellService, both to the ScoutReport module and both
 * with the user as origin. Loading hands the returned report first to the club descriptor
 * repository and then to the converter, whose result resolves the promise. Signing gives back a
 * promise without a value, so a caller learns that it finished but gets no changed report from it.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis;
using Generated.Tallis.Modules.ScoutReport;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Mvcs;
using Vell.Common.Service.Impl;
using VELL.Services.Club;
using VellGames.Orvex.Conversion.Service;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using ScoutReportRequest = Generated.Tallis.Modules.ScoutReport.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.service.impl;

/// <inheritdoc cref="IAssistantOfferService"/>
public sealed class AssistantOfferService : VellService, IAssistantOfferService
{
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IDescriptorRepository<ClubDesc> ClubDescriptorRepository { get; set; } = null!;

    public IPromise<AssistantOfferVO> LoadAssistantOffer() => SendRequest(
            ModuleType.ScoutReport,
            ScoutReportRequest.GetScoutReport,
            new GetScoutReportRequest(),
            GetScoutReportResult.Parser,
            RequestOrigin.User)
        .Then(result =>
        {
            // The repository gets the report before the conversion, so a club lookup made while
            // the players are converted can already find this report's entries.
            ClubDescriptorRepository.SetFromScoutReport(result.ScoutReport);
            return ConversionService.Convert<ScoutReport, AssistantOfferVO>(result.ScoutReport);
        });

    /// <summary>
    /// Only the player's id is sent; the price and currency that the screen showed do not travel
    /// with it.
    /// </summary>
    public IPromise SignScoutReportFieldPlayer(ObjectId fieldPlayerId) => SendVoidRequest(
        ModuleType.ScoutReport,
        ScoutReportRequest.SignScoutReportPlayer,
        new SignScoutReportPlayerRequest { FieldPlayerId = fieldPlayerId },
        SignScoutReportPlayerResult.Parser,
        RequestOrigin.User);
}
