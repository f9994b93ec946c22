/*
 * Decides whether an event's overlay opens by itself, and records that it did. The model supplies
 * the running events, the localization model tells whether there is artwork to show, and
 * SpecialEventPreferences holds the start of the last event shown. Only the running event with the
 * earliest start is considered: if that one is announced as news, no later one takes its place.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.controller;

/// <summary>
/// Presents the event that has been running longest, unless the news does that, once: the home screen's tile opens it
/// again whenever the manager likes.
/// </summary>
public sealed class ShowSpecialEventOverlayCommand : Command
{
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IAssetReferenceLocalizationModel AssetReferenceLocalizationModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    public override void Execute()
    {
        // With no running event MinBy gives null, which fails the pattern and ends the test. The
        // last comparison is strict: with 5000 remembered, an event that started at 5000 stays
        // closed and one that started at 6000 opens.
        if (!TutorialModel.MockDataMode
            && SpecialEventModel.GetActiveSpecialEvents().MinBy(running => running.startTime) is { showAsIngameNews: false } first
            && AssetReferenceLocalizationModel.GetLocalized(first.localizedAsset, first.unlocalizedAsset) is not null
            && SpecialEventPreferences.LastOverlayStart < first.startTime)
        {
            OpenOverlaySignal.Dispatch(new SpecialEventOverlayParameter { OverlayDataVO = first });
            // Without this line the same event would open again at each run of the command.
            SpecialEventPreferences.RememberOverlay(first.startTime);
        }
    }
}
