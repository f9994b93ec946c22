using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.model.api;

/// <summary>Holds the summary of the last finished season.</summary>
public interface ISeasonSummaryModel : IModel<SeasonSummaryVO>
{
    SeasonSummaryVO? Latest { get; set; }

    /// <summary>The season whose pop-up has been queued, so that it is queued only once.</summary>
    string? PresentedSeasonId { get; set; }
}
