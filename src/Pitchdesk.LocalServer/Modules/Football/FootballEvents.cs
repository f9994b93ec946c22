using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Squad;

namespace Pitchdesk.LocalServer;

/// <summary>
/// Raised when a club gets its name: in the wizard, or with the account where the server names clubs itself. The club's
/// squad, league and cup are made then, so an account that never founds one costs little.
/// </summary>
public sealed record ClubFounded(string AccountId);

/// <summary>Raised after any change to the squad of a manager's club.</summary>
public sealed record SquadChanged(string AccountId);

/// <summary>Raised when a player is taken out of any club's squad, for whatever reason.</summary>
public sealed record PlayerLeftSquad(string ClubId, FieldPlayerServerModel Player);

/// <summary>Raised at the final whistle of a match in which a manager's club played.</summary>
public sealed record MatchFinished(Match Match, IReadOnlyList<string> AccountIds);

/// <summary>Raised for each manager of a league after its last match. The cup is absent if he played none.</summary>
public sealed record SeasonEnded(string AccountId, LeagueSummary League, CupSummary? Cup);

/// <summary>Raised when a manager's club enters a new league, its first one included.</summary>
public sealed record SeasonStarted(string AccountId);
