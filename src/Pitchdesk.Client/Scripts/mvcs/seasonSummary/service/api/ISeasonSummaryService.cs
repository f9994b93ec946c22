using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.service.api;

/// <summary>Fetches and closes the summary of a finished season.</summary>
public interface ISeasonSummaryService
{
    /// <summary>The signed-in account's summary, whichever id is given. Yields none, or fails as revoked, without one.</summary>
    IPromise<SeasonSummaryVO?> LoadLatestSeasonSummaryByClubId(string clubId);

    /// <summary>Tells the server that the summary was collected.</summary>
    IPromise CloseSeasonSummary();

    IPromise<SeasonSummaryVO> RequestSeasonSummary();
}
