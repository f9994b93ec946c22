using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view;

/// <summary>The recycling list of the cup's match days, two matches a row.</summary>
public sealed class UITournamentScheduleList : UIList<List<MatchVO>>;

/// <summary>The recycling list of a cup group's table.</summary>
public sealed class UITournamentStatisticList : UIList<TournamentStatisticsVO>;
