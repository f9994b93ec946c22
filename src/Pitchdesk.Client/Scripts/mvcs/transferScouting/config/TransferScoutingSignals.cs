using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.transferScouting.config;

/// <summary>Sends the scouts for the time that the constants give.</summary>
public sealed class ScoutTransferFieldPlayerSignal : Signal<ObjectId>;

/// <summary>Scouts a player at once, for the scouting cost or an advert.</summary>
public sealed class FinishScoutTransferFieldPlayerSignal : Signal<ObjectId, AdPricingActionInvocation>;

/// <summary>A scouting has ended.</summary>
public sealed class ScoutTransferFieldPlayerCompletedSignal : Signal;
