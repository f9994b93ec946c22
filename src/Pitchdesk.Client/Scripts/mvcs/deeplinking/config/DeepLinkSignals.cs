using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.config;

public sealed class InitDeepLinkingSignal : Signal;

/// <summary>Home has slid in: the links that waited for the game can be handled.</summary>
public sealed class StartDeepLinkQueueSignal : Signal;

/// <summary>Carries the link's code and the account that it names, if any.</summary>
public sealed class DeepLinkMailLoginSignal : Signal<string, ObjectId?>;

public sealed class DeepLinkDirectNegotiationSignal : Signal<DeepLinkDirectNegotiationVO>;

public sealed class DeepLinkStartFriendlyMatchSignal : Signal<DeepLinkFriendlyMatchVO>;

/// <summary>An address that the player typed or pasted, to be opened as a link of the game.</summary>
public sealed class OpenLinkSignal : Signal<string>;
