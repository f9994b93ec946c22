/*
 * Opens one overlay for the first article marked for it, unless the tutorial or mock data mode is
 * active or the article is no newer than the last one opened. Missing artwork is requested and the
 * command ends without opening anything, leaving the stored timestamp alone so that a later run
 * can try again. After opening, the article's timestamp is stored, which stops it from opening
 * twice.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.controller;

/// <summary>Opens the newest article meant as a pop-up, once, when its artwork is there.</summary>
public sealed class ShowNewInGameNewsOverlayCommand : Command
{
    public const string NewspaperStyle = "newspaper";

    [Inject] public IModel<IngameNewsVO> InGameNewsModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IAssetBundleLookup AssetBundleLookup { get; set; } = null!;
    [Inject] public LoadAssetBundleSignal LoadAssetBundleSignal { get; set; } = null!;
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;

    public override void Execute()
    {
        // The order matters: IsAssetAvailable can start a download, so it comes last and runs only
        // for an article that would otherwise open.
        if (TutorialModel.TutorialInstance.currentSequence is not null || TutorialModel.MockDataMode
            || InGameNewsModel.GetAll().GetOverlayNewsOnly().First() is not { } candidate
            || IngameNewsPreferences.Read(IngameNewsPreferences.LastInGameNews) is not { } last
            || last >= candidate.creationTimeStamp
            || !IsAssetAvailable(candidate))
        {
            return;
        }

        // The comparison is exact and case-sensitive; any other style, or none, gets the general
        // overlay.
        if (candidate.style == NewspaperStyle)
        {
            OpenOverlaySignal.Dispatch(new NewspaperOverlayParameter { OverlayDataVO = candidate });
        }
        else
        {
            OpenOverlaySignal.Dispatch(new InGameNewsOverlayParameter { OverlayDataVO = candidate });
        }

        // With 500 stored and an article stamped 700, the overlay opens and 700 is stored; on the
        // next run 700 >= 700 ends the command.
        IngameNewsPreferences.Write(IngameNewsPreferences.LastInGameNews, candidate.creationTimeStamp);
    }

    /// <summary>Sends for the artwork that is missing; the article waits for a later run.</summary>
    private bool IsAssetAvailable(IngameNewsVO news)
    {
        if (AssetReferenceLocalizationModel.GetLocalized(news.localizedAsset, news.unlocalizedAsset) is not { assetBundleName: not "" } asset)
        {
            // An article that names no bundle has nothing to wait for.
            return true;
        }

        // Only a bundle that the lookup does not know is requested.
        if (!AssetBundleLookup.TryGet(asset.assetBundleName, out var holder))
        {
            LoadAssetBundleSignal.Dispatch(AssetBundleLoadingConfiguration.FromAssetReference(asset, AssetBundleType.IngameNews));
            return false;
        }

        // A known entry whose bundle is still null also makes the article wait, but without
        // another request.
        return holder.Bundle is not null;
    }
}
