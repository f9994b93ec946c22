using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.config;

public sealed class InitHomeContextSignal : Signal;

public sealed class ReGenerateTopNSignal : Signal;

/// <summary>Carries where to follow the game, and the address to go to.</summary>
public sealed class FollowSignal : Signal<FollowType, string>;

/// <summary>The home screen has slid in.</summary>
public sealed class ReturnToHomeSignal : Signal;

public sealed class PrepareFriendlyMatchSignal : Signal<FriendlyType>;

public sealed class PrepareFriendlyMatchFailedSignal : Signal;

public enum FollowType
{
    Facebook,
    Instagram,
    FacebookGroup,
}
