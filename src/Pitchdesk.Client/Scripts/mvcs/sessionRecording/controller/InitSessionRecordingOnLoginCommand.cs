using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.controller;

/// <summary>Records a share of the players in their first days. The draw gives a player the same result every time.</summary>
public sealed class InitSessionRecordingOnLoginCommand : LoginStepCommand
{
    [Inject] public StartSessionRecordingSignal StartSessionRecordingSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        if (ConfigurationModel.MetadataConfiguration?.SessionRecording is not { } options
            || PlayerModel.MyPlayer is not { id: { } id } player)
        {
            return;
        }

        var days = (GameTimer.Now - player.creationTimeInMilliseconds) / DateTimeUtil.OneDayMillis;
        if (days <= options.MaxDaysInGameRecorded && new Random(id.GetSeed()).NextDouble() < options.RecordingProbability)
        {
            StartSessionRecordingSignal.Dispatch($"DayInGame.{days}");
        }
    }
}
