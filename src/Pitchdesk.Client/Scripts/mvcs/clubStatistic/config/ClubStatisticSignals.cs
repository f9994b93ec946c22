/*
 * Declares the signal that requests the current league's club figures and the one that carries
 * them once computed.
 */
using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.config;

public sealed class ClubStatisticsUpdatedSignal : Signal<LeagueVO, List<ClubStatisticVO>>;

public sealed class LoadClubStatisticsByCurrentLeagueSignal : Signal;
