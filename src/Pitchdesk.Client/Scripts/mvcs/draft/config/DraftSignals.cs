using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.config;

public sealed class LoadDraftListSignal : Signal;

public sealed class DraftListUpdatedSignal : Signal<DraftListVO>;

public sealed class DraftPropertiesUpdatedSignal : Signal;

public sealed class StartScoutingSignal : Signal<DraftPlayerEntryVO>;

/// <summary>Ends a run at once: the ad-free invocation pays coins, one for a video shows the video first.</summary>
public sealed class FinishScoutingSignal : Signal<DraftPlayerEntryVO, AdPricingActionInvocation>;

public sealed class SignDraftPlayerSignal : Signal<DraftPlayerEntryVO>;
