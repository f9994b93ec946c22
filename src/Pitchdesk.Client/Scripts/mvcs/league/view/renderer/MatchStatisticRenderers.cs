/*
 * Declares one small renderer for each column of the league and cup tables. Nearly all of them
 * only pass a lambda to StatisticLabelRenderer or StatisticLogoRenderer, whose Data setter runs it
 * when a row arrives and shows the result. A null result or a null row becomes empty text, while a
 * number such as zero is written out. The league and tournament types repeat the same columns
 * because each is tied to its own row type.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

// The plain columns of league tables and cup groups.

public abstract class AbstractMatchStatisticRankRenderer<T>() : StatisticLabelRenderer<T>(row => row.placeOnceStarted > 0 ? row.placeOnceStarted : null)
    where T : AbstractMatchStatisticsVO;

/// <summary>
/// Shows placeOnceStarted rather than rank. A value below 1 becomes null in the base class, so the
/// cell stays empty until the row has a place.
/// </summary>
public class LeagueStatisticRankRenderer : AbstractMatchStatisticRankRenderer<LeagueStatisticsVO>;
public sealed class LeagueStatisticClubNameRenderer : AbstractMatchStatisticClubNameRenderer<LeagueStatisticsVO>;
/// <summary>
/// Needs a ClubLogoRenderer on the cell or among its children, because the base class hands the
/// club to that one. LeagueScreen meets this by adding it to a CrestLink.
/// </summary>
public sealed class LeagueStatisticClubLogoRenderer() : StatisticLogoRenderer<LeagueStatisticsVO>(row => row.club);
public sealed class LeagueStatisticMatchesRenderer() : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.games);
public sealed class LeagueStatisticWonRenderer() : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.wins);
public sealed class LeagueStatisticDrawsRenderer() : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.draws);
public sealed class LeagueStatisticLostRenderer() : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.loses);
public sealed class LeagueStatisticGoalsShotRenderer() : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.goalsShot);
public sealed class LeagueStatisticGoalsRecievedRenderer() : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.goalsReceived);
/// <summary>
/// Subtracts the goals itself, so 12 shot and 15 received show as -3. LeagueScreen uses this one
/// for its goal difference column.
/// </summary>
public sealed class LeagueStatisticsGoalDiffRenderer() : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.goalsShot - row.goalsReceived);
/// <summary>
/// Reads the stored goalDiff instead of subtracting, so it depends on whoever fills the row.
/// </summary>
public sealed class LeagueStatisticsGoalDifferenceRenderer() : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.goalDiff);
public sealed class LeagueStatisticPointsRenderer() : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.points);

public sealed class LeagueStatisticInitialAvgStrengthRenderer()
    : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.initialAvarageFieldPlayerStrength);
/// <summary>
/// FormatUtil.ToMillion converts the raw value before it becomes text; the team value below goes
/// the same way.
/// </summary>
public sealed class LeagueStatisticInitialClubValueRenderer()
    : StatisticLabelRenderer<LeagueStatisticsVO>(row => FormatUtil.ToMillion(row.initialClubValue));
public sealed class LeagueStatisticInitialFieldPlayerCountRenderer()
    : StatisticLabelRenderer<LeagueStatisticsVO>(row => row.initialFieldPlayerCount);
public sealed class LeagueStatisticInitialTeamValueRenderer()
    : StatisticLabelRenderer<LeagueStatisticsVO>(row => FormatUtil.ToMillion(row.initialTeamValue));

/// <summary>
/// Follows the same rule as the league's rank: places below 1 are left empty.
/// </summary>
public sealed class TournamentStatisticRankRenderer : AbstractMatchStatisticRankRenderer<TournamentStatisticsVO>;
public sealed class TournamentStatisticClubNameRenderer : AbstractMatchStatisticClubNameRenderer<TournamentStatisticsVO>;
public sealed class TournamentStatisticClubLogoRenderer() : StatisticLogoRenderer<TournamentStatisticsVO>(row => row.club);
public sealed class TournamentStatisticMatchesRenderer() : StatisticLabelRenderer<TournamentStatisticsVO>(row => row.games);
public sealed class TournamentStatisticWonRenderer() : StatisticLabelRenderer<TournamentStatisticsVO>(row => row.wins);
public sealed class TournamentStatisticDrawsRenderer() : StatisticLabelRenderer<TournamentStatisticsVO>(row => row.draws);
public sealed class TournamentStatisticLostRenderer() : StatisticLabelRenderer<TournamentStatisticsVO>(row => row.loses);
public sealed class TournamentStatisticsGoalDifferenceRenderer() : StatisticLabelRenderer<TournamentStatisticsVO>(row => row.goalDiff);
public sealed class TournamentStatisticPointsRenderer() : StatisticLabelRenderer<TournamentStatisticsVO>(row => row.points);
