/*
 * Keeps the latest summary and the presented season's id in plain properties, both null until set;
 * writing one leaves the other unchanged.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.model.impl;

/// <inheritdoc cref="ISeasonSummaryModel"/>
public sealed class SeasonSummaryModel : BaseModel<SeasonSummaryVO>, ISeasonSummaryModel
{
    public SeasonSummaryVO? Latest { get; set; }

    public string? PresentedSeasonId { get; set; }
}
