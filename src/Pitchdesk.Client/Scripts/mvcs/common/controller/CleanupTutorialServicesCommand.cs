using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Drops the services that stood in for the server during the tutorial.</summary>
public sealed class CleanupTutorialServicesCommand : Command
{
    [Inject] public ITutorialServiceFactory TutorialServiceFactory { get; set; } = null!;

    public override void Execute() => TutorialServiceFactory.CleanupTutorial();
}
