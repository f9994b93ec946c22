using com.brambleworks.pitchdesk.mvcs.draft.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.config;

public sealed class LoadDraftListSignal : Signal;

public sealed class DraftListUpdatedSignal : Signal<DraftListVO>;

public sealed class DraftPropertiesUpdatedSignal : Signal;
