using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.competition.controller;

/// <summary>Subscribes to the own club's invites. A club without any gets a revocation, which counts as loaded.</summary>
public sealed class LoadCompetitionInvitesCommand : LoginStepCommand
{
    [Inject] public ICompetitionService CompetitionService { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        CompetitionService.LoadInviteModel()
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().OnModelRevoked(this.ReleaseSafe).OnUnhandledError(this.FailWithException));
    }
}
