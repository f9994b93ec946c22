using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.config;

public sealed class LoadMyNegotiationsSignal : Signal;

public sealed class NegotiationsUpdatedSignal : Signal<List<NegotiationVO>>;

public sealed class NegotiationUpdatedSignal : Signal<NegotiationVO>;
