/*
 * Declares the signals of the season summary: an update may carry null for no summary, while
 * collecting needs one.
 */
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.config;

public sealed class SeasonSummaryUpdatedSignal : Signal<SeasonSummaryVO?>;

public sealed class ShowSeasonSummarySignal : Signal;

public sealed class CollectSeasonSummaryRewardsSignal : Signal<SeasonSummaryVO>;
