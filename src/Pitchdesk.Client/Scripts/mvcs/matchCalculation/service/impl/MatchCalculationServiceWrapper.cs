/*
 * Picks one of two calculation services for each call by the match's IsMockMatch flag and forwards
 * the call unchanged. For creates a service on its first use and keeps it in a field, so later
 * matches of the same kind share that instance.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.matchCalculation.service.api;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;

namespace com.brambleworks.pitchdesk.mvcs.matchCalculation.service.impl;

/// <summary>Hands a scripted match to the tutorial's calculation and any other to the server.</summary>
public sealed class MatchCalculationServiceWrapper : IMatchCalculationService
{
    private IMatchCalculationService? _tutorial;
    private IMatchCalculationService? _server;

    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    public IPromise<MatchSnapshotVO> LoadMatchSnapShot(MatchVO match) => For(match).LoadMatchSnapShot(match);

    public IPromise<GetMatchStateResult> CalculateMatch(MatchSnapshotVO snapshot) => For(snapshot.match).CalculateMatch(snapshot);

    public IPromise<CommitMatchInputResult> SendInput(MatchInput input, MatchVO match, StateLocationVO loc) =>
        For(match).SendInput(input, match, loc);

    public IPromise<LiveMatchConstants> GetCurrentConstants(MatchVO match) => For(match).GetCurrentConstants(match);

    /// <summary>
    /// Only the server's service has channel listeners to remove; the tutorial's Dispose is empty.
    /// Nothing happens when no server match was ever asked for.
    /// </summary>
    public void Dispose() => _server?.Dispose();

    /// <summary>
    /// Nothing is created ahead of need, so the server's service isn't built by a scripted match.
    /// </summary>
    private IMatchCalculationService For(MatchVO match) =>
        match.IsMockMatch
            ? _tutorial ??= InjectionBinder.Create<TutorialMatchCalculationService>()
            : _server ??= InjectionBinder.Create<MatchCalculationService>();
}
