/*
 * Gathers what the statistics list needs and announces it through UpdatedSignal. Execute loads the
 * totals of the current league; LoadClubs and LoadNames then fetch, side by side, the records that
 * the rows point to but that are not filled yet. The rows are released only when both have
 * succeeded. Without a league, or after a failure, the signal carries an empty list.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using VELL.Services.Club;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.controller;

/// <summary>Loads the own players' league totals, with the clubs and names that they still lack.</summary>
public sealed class LoadFieldPlayerStatisticsByCurrentLeagueCommand : Command
{
    [Inject] public IFieldPlayerStatisticService FieldPlayerStatisticService { get; set; } = null!;
    [Inject] public IFieldPlayerNameService FieldPlayerNameService { get; set; } = null!;
    [Inject] public IClubService ClubService { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IFieldPlayerNameModel FieldPlayerNameModel { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerLeagueStatisticsUpdatedSignal UpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Filled only at the end of the chain, so a failure on the way leaves it empty and no
        // half-loaded rows get out.
        List<FieldPlayerLeagueStatisticVO> complete = [];
        var loading = LeagueModel.Current is { } league
            ? FieldPlayerStatisticService.LoadFieldPlayerStatisticsByLeague(league)
                .Then(totals => Promise.All(LoadClubs(totals), LoadNames(totals)).Then(() => complete.AddRange(totals)))
            : Promise.Resolved();
        // Finally runs after success and failure alike, so listeners get an answer in either case.
        this.Await(loading.Finally(() => UpdatedSignal.Dispatch(LeagueModel.Current, complete)));
    }

    private IPromise LoadClubs(List<FieldPlayerLeagueStatisticVO> totals)
    {
        var ids = Unfilled(totals.Select(row => row.club));
        return ids.Count == 0 ? Promise.Resolved() : ClubService.LoadClubsByIds(ids).Then(clubs =>
        {
            // The model is filled before the signals go out, so that a listener who looks there
            // finds the new clubs.
            ClubModel.Add(clubs);
            clubs.ForEach(ClubUpdatedSignal.Dispatch);
        });
    }

    private IPromise LoadNames(List<FieldPlayerLeagueStatisticVO> totals)
    {
        // The name service works with callbacks; this promise wraps them so that Promise.All can
        // wait for it. The ids are a list made here, which the service may shorten without harm to
        // the rows.
        var (ids, names) = (Unfilled(totals.Select(row => row.name)), new Promise<List<FieldPlayerNameVO>>());
        if (ids.Count == 0)
        {
            return Promise.Resolved();
        }

        FieldPlayerNameService.LoadFieldPlayerNames(
            ids, names.Resolve, _ => names.Reject(new InvalidOperationException("Cannot load fp names by ids")));
        return names.Then(found => FieldPlayerNameModel.Add(found));
    }

    /// <summary>
    /// Drops null references and records with a time stamp, and keeps each id once: three rows that
    /// share one unfilled club give a single id.
    /// </summary>
    private static List<ObjectId> Unfilled(IEnumerable<BaseVO?> records) =>
        [.. records.OfType<BaseVO>().Where(record => record.updateTimeStamp is null).Select(record => record.id).Distinct()];
}
