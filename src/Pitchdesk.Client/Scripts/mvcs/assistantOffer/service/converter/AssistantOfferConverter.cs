/*
 * Turns the server's scout report into the AssistantOfferVO that the client works with, one
 * metadata entry per offer and in the server's order. Each nested player goes through the factory
 * converter that ConversionService supplies; the factory passed in makes a new FieldPlayerVO from
 * the id rather than looking one up.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.ScoutReport;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ScoutReportOffer = Generated.Tallis.Modules.ScoutReport.Offer;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.service.converter;

/// <summary>Converts the scout report. Its players stay out of the field-player model until one is signed.</summary>
public sealed class AssistantOfferConverter : IConverter<ScoutReport, AssistantOfferVO>
{
    [Inject] public IConversionService ConversionService { get; set; } = null!;

    public AssistantOfferVO Convert(ScoutReport model) => new()
    {
        id = model.AccountId,
        updateTimeStamp = GameTimer.Now,
        startTime = model.DtStart.GetUnixMillis(),
        endTime = model.DtEnd.GetUnixMillis(),
        metaData = [.. model.Offers.Select(ToMetaData)],
    };

    /// <summary>
    /// The amount is saturated when it is narrowed to int, so a cost of 3,000,000,000 becomes
    /// 2,147,483,647 and does not wrap round to a negative price.
    /// </summary>
    private AssistantOfferMetaDataVO ToMetaData(ScoutReportOffer offer) => new()
    {
        archetype = offer.Archetype,
        currency = offer.Cost.Currency,
        price = int.CreateSaturating(offer.Cost.Amount),
        isBought = offer.Purchased,
        fieldPlayer = ConversionService.GetFactoryConverter<FieldPlayerServerModel, FieldPlayerVO>()
            .Convert(offer.FieldPlayer, id => new FieldPlayerVO { id = id }),
    };
}
