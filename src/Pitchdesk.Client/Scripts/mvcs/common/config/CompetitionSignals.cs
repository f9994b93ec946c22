using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>Carries the league and its matches.</summary>
public sealed class LeagueUpdatedSignal : Signal<LeagueVO, List<MatchVO>>;

public sealed class LeagueFinishedSignal : Signal<LeagueVO>;

/// <summary>Drops the current league and asks the server for it again.</summary>
public sealed class ReloadLeagueSignal : Signal;

/// <summary>Carries the club's cup, or none when the server has taken it away.</summary>
public sealed class TournamentUpdatedSignal : Signal<TournamentVO?>;

public sealed class UpdateLeagueConfigurationSignal : Signal<CompetitionConfigurationVO>;

public sealed class CompetitionStatisticsUpdatedSignal : Signal;

/// <summary>Carries the own club's matches that are still to be played.</summary>
public sealed class UnfinishedMatchesUpdatedSignal : Signal<List<MatchVO>>;

public sealed class MatchCreatedSignal : Signal<MatchVO>;

public sealed class MatchUpdatedSignal : Signal<MatchVO>;

/// <summary>One of the own club's matches is about to kick off.</summary>
public sealed class NotifyMatchStartSignal : Signal<MatchVO>;

public sealed class MatchStartedSignal : Signal<MatchVO>;

public sealed class MatchFinishedSignal : Signal<MatchVO>;

public sealed class OpenMatchSignal : Signal<LiveMatchSetup>;

/// <summary>Saves the lineup and starts a friendly against the club whose id it carries.</summary>
public sealed class StartFriendlyNPCMatchSignal : Signal<ObjectId>;
