using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.league.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.view;

// The columns of the club statistics.

public sealed class ClubStatisticRankRenderer() : SortableLabelRenderer<ClubStatisticVO>(row => row.leagueRank);
public sealed class ClubStatisticLogoRenderer() : StatisticLogoRenderer<ClubStatisticVO>(row => row.club);
public sealed class ClubStatisticNameRenderer() : SortableLabelRenderer<ClubStatisticVO>(row => row.club.name);
public sealed class ClubStatisticSquadSizeRenderer() : SortableLabelRenderer<ClubStatisticVO>(row => row.squadsize);
public sealed class ClubStatisticGlobalRankRenderer() : SortableLabelRenderer<ClubStatisticVO>(row => row.globalRank);
public sealed class ClubStatisticLeaguePointsRenderer() : SortableLabelRenderer<ClubStatisticVO>(row => row.leaguePoints);
public sealed class ClubStatisticPlayedMatchesRenderer() : SortableLabelRenderer<ClubStatisticVO>(row => row.playedMatches);

public sealed class ClubStatisticAverageT22Renderer()
    : SortableLabelRenderer<ClubStatisticVO>(row => row.averageT22, row => Maths.RoundToInt(row.averageT22));
public sealed class ClubStatisticClubValueRenderer()
    : SortableLabelRenderer<ClubStatisticVO>(row => row.clubvalue, row => CurrencyFormatter.FormatCurrency(row.clubvalue));
public sealed class ClubStatisticTransferBalanceRenderer()
    : SortableLabelRenderer<ClubStatisticVO>(row => row.transferBalance, row => CurrencyFormatter.FormatCurrency(row.transferBalance));

public sealed class FieldPlayerStatisticListClubLogoRenderer() : StatisticLogoRenderer<FieldPlayerLeagueStatisticVO>(row => row.club);
