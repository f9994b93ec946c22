using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

public sealed class DoublePurchaseOfferOverlayParameter() : OverlayParameter<long>("DoublePurchaseOfferOverlay")
{
    public override bool IsValidInContext(ContextView? context) => IsHomeContext(context);
}

public sealed class SpecialEventOverlayParameter() : OverlayParameter<SpecialEventVO>("SpecialEventOverlay");
