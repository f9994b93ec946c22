using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.view.inHouseAds;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

/// <summary>Asks for the game's own advert, which stands in for a video at once rather than waiting in the queue.</summary>
public sealed class InHouseAdsOverlayParameter() : OverlayParameter<InHouseAdVO>("InHouseAdsOverlay")
{
    public override Type BypassMediatorType => typeof(InHouseAdsOverlayMediatorMediator);
}
