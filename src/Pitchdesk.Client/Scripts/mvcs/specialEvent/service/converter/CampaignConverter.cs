/*
 * Maps a campaign message field by field to the event object that the model stores.
 * SpecialEventService applies it, through the conversion service, to each campaign of a push.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.service.converter;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using Generated.Tallis.Modules.Specials;
using Orvex.sdk.Custom.Extensions;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.service.converter;

/// <summary>One campaign of the server's calendar as the client's special event; the two share their type's numbers.</summary>
public sealed class CampaignConverter : IConverter<Campaign, SpecialEventVO>
{
    /// <summary>
    /// The type is cast by number, so reordering SpecialEventType would change what campaigns mean.
    /// A missing time becomes 0, so a campaign without an end counts as long over. The one asset is
    /// converted to both reference kinds, from which GetLocalized later chooses.
    /// </summary>
    public SpecialEventVO Convert(Campaign model) => new()
    {
        type = (SpecialEventType)(int)model.Type,
        startTime = model.Start?.InMs() ?? 0,
        endTime = model.End?.InMs() ?? 0,
        announcementTime = model.Announced?.InMs() ?? 0,
        showAsIngameNews = model.ShowAsNews,
        customLocaKey = model.TextKey,
        localizedAsset = new AssetReferenceConverter<LocalizedAssetReferenceVO>().Convert(model.Asset),
        unlocalizedAsset = new AssetReferenceConverter<UnlocalizedAssetReferenceVO>().Convert(model.Asset),
        effects = new(model.Effects),
    };
}
