/*
 * Declares the signals for negotiation requests and updates; each is a type of its own, so that
 * even signals with the same payload, such as an update and an abort, stay distinct.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.config;

public sealed class LoadMyNegotiationsSignal : Signal;

public sealed class NegotiationsUpdatedSignal : Signal<List<NegotiationVO>>;

public sealed class NegotiationUpdatedSignal : Signal<NegotiationVO>;

public sealed class AbortNegotiationSignal : Signal<NegotiationVO>;

/// <summary>Opens a player's profile card over any screen.</summary>
public sealed class OpenFieldPlayerSlideProfileSignal : Signal<FieldPlayerVO>;
