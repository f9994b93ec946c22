using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.config;

// The inbox screen's own signals.
public sealed class SelectLetterSignal : Signal<LetterVO>;

public sealed class DeselectLetterSignal : Signal;

public sealed class LetterSelectedSignal : Signal<LetterVO>;

public sealed class LetterInitFaildSignal : Signal<LetterVO>;

/// <summary>Accepts (true) or declines another club's offer.</summary>
public sealed class ReactToOfferLetterSignal : Signal<LetterVO, bool>;

public sealed class CollectRewardsSignal : Signal<LetterVO>;
