/*
 * Shows a news article in one of two ways. The mediator resolves the article's localized asset and
 * looks up a template for it, then passes both to the view's two-argument Render. Without a
 * template the view fills in the translated headline and body; with one it builds the template
 * into the content area and starts the expiry timer.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.inGameNews;

/// <summary>A news article: as a text beside the assistant, or in a template of its own until it expires.</summary>
public sealed class InGameNewsOverlayView : OverlayView<IngameNewsVO?>
{
    public required Label headline { get; init; }

    public required Label body { get; init; }

    /// <summary>The headline, the body and the assistant's picture.</summary>
    public required SceneObject textLayout { get; init; }

    public required SceneObject contentTarget { get; init; }

    public void Render(IngameNewsVO news, Template? content)
    {
        // The two areas are switched by opposite conditions, so exactly one of them is active.
        textLayout.SetActive(content is null);
        contentTarget.SetActive(content is not null);
        if (content is null)
        {
            (headline.Text, body.Text) = (news.header.GetTranslation(), news.body.GetTranslation());
            // The plain text gets no expiry timer here; CloseAfter is started for template content
            // below.
            return;
        }

        // Stops a timer left by an earlier render, which could otherwise close the overlay at the
        // former article's expiry time.
        StopAllRoutines();
        StartRoutine(CloseAfter(news.expireTimeStamp));
        // The content must be built before the broadcast, because the article goes to the
        // renderers found inside it.
        content.Build().Fill().AttachTo(contentTarget).Broadcast<IRenderer<IngameNewsVO>>(renderer => renderer.Data = news);
    }
}

public sealed class InGameNewsOverlayMediator : OverlayMediator<IngameNewsVO?, InGameNewsOverlayView>
{
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;
    [Inject] public IAssetBundleLookup AssetBundleLookup { get; set; } = null!;

    protected override void SetData(IOverlayParameter<IngameNewsVO?>? parameter)
    {
        base.SetData(parameter);
        if (parameter?.OverlayDataVO is { } news)
        {
            var asset = AssetReferenceLocalizationModel.GetLocalized(news.localizedAsset, news.unlocalizedAsset);
            View.Render(news, OfferAssetUtil.GetAsset(AssetBundleLookup, asset, OfferContentType.IngameNewsOverlay));
        }
    }
}
