using com.brambleworks.pitchdesk.mvcs.login.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

/// <summary>Opens the wizard in which a club is founded.</summary>
public sealed class ClubSetupOverlayParameter() : OverlayParameter<ClubSetupDataVO>("ClubSetupOverlay")
{
    public required Action<ClubSetupDataVO> ClubSetupCompleted { get; init; }
}
