using com.brambleworks.pitchdesk.util.errorHandling;
using Orvex.VELL.Services.Auth;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Signs in with the other platform's games service and then with the game server.</summary>
public sealed class RequestGameCenterLoginCommand : RequestLoginCommand
{
    [Inject] public IGameCenterAuth AuthGameCenter { get; set; } = null!;

    protected override string TrackingKey => TrackingKeyGameCenter;

    public override void Execute()
    {
        Retain();
        AuthGameCenter.PlatformClientLogin().Then(AuthenticateDevice).Then(() => OnLoggedIn(TrackingKey)).FinalizeWith(BaseHandler);
    }
}
