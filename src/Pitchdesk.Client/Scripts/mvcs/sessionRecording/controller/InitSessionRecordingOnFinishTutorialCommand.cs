using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.sessionRecording.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.sessionRecording.controller;

/// <summary>Records the rest of the session in which the mandatory tutorial ends, if the server asks for that.</summary>
public sealed class InitSessionRecordingOnFinishTutorialCommand : Command
{
    [Inject] public TutorialInstanceVO TutorialInstance { get; set; } = null!;
    [Inject] public StartSessionRecordingSignal StartSessionRecordingSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    public override void Execute()
    {
        if (ConfigurationModel.MetadataConfiguration?.SessionRecording is { RecordingProbability: > 0, RecordPostTutorialSession: true }
            && TutorialInstance.currentSequence is { nextSequence: null })
        {
            StartSessionRecordingSignal.Dispatch("PostMandatoryTutorialSession");
        }
    }
}
