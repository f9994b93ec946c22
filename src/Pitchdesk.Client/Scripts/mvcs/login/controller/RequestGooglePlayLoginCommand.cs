/*
 * Chains the platform client's sign-in to the device's authentication with the game server, and
 * passes success through OnComplete to the base's OnLoggedIn. An error in either step goes to
 * BaseHandler instead, which starts the fallback without running OnComplete.
 */
using com.brambleworks.pitchdesk.util.errorHandling;
using Orvex.VELL.Services.Auth;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Signs in with the games service and then with the game server.</summary>
public sealed class RequestGooglePlayLoginCommand : RequestLoginCommand
{
    private static readonly string[] AllTrackingKeys =
        [TrackingKeyFacebook, TrackingKeyGuest, TrackingKeyGameCenter, TrackingKeyGooglePlay, TrackingKeyAppleLogin, TracingKeyEmail];

    [Inject] public IGooglePlayAuth GooglePlayAuth { get; set; } = null!;

    protected override string TrackingKey => TrackingKeyGooglePlay;

    public override void Execute()
    {
        Retain();
        GooglePlayAuth.PlatformClientLogin().Then(AuthenticateDevice).Then(OnComplete).FinalizeWith(BaseHandler);
    }

    private void OnComplete()
    {
        foreach (var key in AllTrackingKeys)
        {
            AnalyticsService.SendDesignEvent(key);
        }

        // Comes last because it releases the command.
        OnLoggedIn(TrackingKey);
    }
}
