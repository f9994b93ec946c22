/*
 * Answers season summary calls without a server: loading and closing succeed at once and keep no
 * state.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.service.impl;

/// <summary>Answers with an empty summary.</summary>
public sealed class MockSeasonSummaryService : ISeasonSummaryService
{
    /// <summary>
    /// Each call builds a new uncollected summary with a random id and neither league nor cup.
    /// </summary>
    public IPromise<SeasonSummaryVO?> LoadLatestSeasonSummaryByClubId(string clubId) =>
        Promise.Resolved<SeasonSummaryVO?>(new SeasonSummaryVO { id = ObjectId.Random() });

    public IPromise CloseSeasonSummary() => Promise.Resolved();

    /// <summary>
    /// Throws at the call itself, so no promise is returned.
    /// </summary>
    public IPromise<SeasonSummaryVO> RequestSeasonSummary() => throw new NotSupportedException("Needs the server.");
}
