/*
 * Tracks the first of three steps in the init sequence; LoadMatchSnapshotCommand and
 * FinalizeInitLiveMatchCommand make the same tracking call once their part is reached.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Reports that a match screen has begun to load.</summary>
public sealed class InitLiveMatchCommand : Command
{
    [Inject] public MatchVO Match { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    public override void Execute() => this.TrackMatchInit(AnalyticsService, Match);
}
