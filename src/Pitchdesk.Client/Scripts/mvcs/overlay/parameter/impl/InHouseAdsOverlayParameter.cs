using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

/// <summary>Asks for the game's own advert.</summary>
public sealed class InHouseAdsOverlayParameter() : OverlayParameter<InHouseAdVO>("InHouseAdsOverlay");
