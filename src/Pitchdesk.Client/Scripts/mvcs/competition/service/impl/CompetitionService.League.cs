/*
 * Keeps the league subscribed and spreads each push. A load calls SubscribeToLeague, which adds
 * the listener and returns a promise; the push is converted, and OnLeagueConverted stores the
 * result before it settles that promise. Once the load has resolved, further pushes also update
 * the league model and dispatch the update signal.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VELL.Services.Club;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.competition.service.impl;

// The league's load waits for a push rather than for the publisher, which stays ready across a forced reload.
public sealed partial class CompetitionService : IMessageUpdated<LeagueServerModel>
{
    private const string LeagueData = "League data";

    private PushedModelLoad<LeagueResult> _league = new(LeagueData);
    private ServerModelPublisher<LeagueServerModel>? _leaguePublisher;
    private Promise _leaguePushed = new();

    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;
    [Inject] public LeagueFinishedSignal LeagueFinishedSignal { get; set; } = null!;

    public IPromise<LeagueResult> LoadCurrentLeague() => _league.Load(SubscribeToLeague);

    public IPromise<LeagueResult> ForceLeagueReload()
    {
        // A pending load is left alone and serves this caller as well.
        if (!_league.IsPending)
        {
            _leaguePublisher?.RemoveListener(this);
            // The latest result moves to the new load, so that the next push can still tell
            // whether the league has changed or has just finished.
            _league = new PushedModelLoad<LeagueResult>(LeagueData) { Latest = _league.Latest };
        }

        return LoadCurrentLeague();
    }

    public void OnMessageUpdated(LeagueServerModel model)
    {
        // Read first, as the conversion fills the same record again.
        var wasRunning = _league.Latest is { league.isFinished: false };
        ClubDescriptorRepo.SetFromMatches(model.Matches);
        ConversionService.Convert<LeagueServerModel, LeagueResult>(model)
            .Done(result => OnLeagueConverted(result, wasRunning), _leaguePushed.RejectIfPending);
    }

    void IMessageUpdated<LeagueServerModel>.OnMessageRevoked() => _league.Revoke("LeagueServerModel got revoked");

    private Promise SubscribeToLeague()
    {
        // Set before the listener is added, so a push that comes during the subscription finds it.
        // The local keeps the failure handler on this promise if a reload replaces the field.
        var pushed = _leaguePushed = new Promise();
        _leaguePublisher = GetPublisher(ModelType.League, LeagueServerModel.Parser);
        _leaguePublisher.WithListener(this).Ready().Catch(pushed.RejectIfPending);
        return pushed;
    }

    private void OnLeagueConverted(LeagueResult result, bool wasRunning)
    {
        // A push for the same league refills the same record, so a different one means that the
        // club has changed leagues. The old matches must be dropped before Latest is overwritten.
        if (_league.Latest is { } previous && previous.league != result.league)
        {
            DropUnplayed(previous.matches);
        }

        _league.Latest = result;
        // Until then the load's caller receives the result through the promise, without a signal.
        if (_league.IsResolved)
        {
            // The tutorial's league stays on show until its clean-up loads the real one.
            if (LeagueModel.Current is not { isMockLeague: true })
            {
                LeagueModel.Current = result.league;
            }

            LeagueUpdatedSignal.Dispatch(result.league, result.matches);
        }

        // Comes after Latest is set, so that whoever continues from the promise finds the new
        // result.
        _leaguePushed.ResolveIfPending();
        // Only the change from running to finished is announced. A league that is finished at its
        // first push has no earlier result, so wasRunning is false and no signal goes out.
        if (wasRunning && result.league.isFinished)
        {
            LeagueFinishedSignal.Dispatch(result.league);
        }
    }
}
