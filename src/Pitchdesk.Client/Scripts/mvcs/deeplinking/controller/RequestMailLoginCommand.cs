using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.controller;

/// <summary>
/// Signs in with the code of a mailed link. A link to another account first asks, since the club on this device would
/// be left behind; the game starts again unless the code confirmed the account that is playing.
/// </summary>
public sealed class RequestMailLoginCommand : Command
{
    private bool _needToRestartLogin;
    private bool _wasConfirmed;

    [Inject] public string AuthCode { get; set; } = null!;
    [Inject(Optional = true)] public ObjectId? UserId { get; set; }
    [Inject] public IAuthenticationService AuthenticationService { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public RestartAppSignal RestartAppSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        var me = PlayerModel.MyPlayer;
        _needToRestartLogin = me is null || UserId is null || UserId != me.id;
        _wasConfirmed = me?.email?.Confirmed == true;
        if (!_needToRestartLogin)
        {
            LogIn();
            return;
        }

        var question = UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Get("dialog_email_login_other_club_body"),
            VellLocalization.Get("dialog_email_login_other_club_header"),
            LogIn,
            Release);
        if (question is null)
        {
            Log.Warning("A mailed link arrived where nobody can be asked");
            Release();
        }
    }

    private void LogIn()
    {
        var refusal = "toast_email_login_error_body";
        AuthenticationService.AuthenticateWithMail(AuthCode)
            .Then(OnLoggedIn)
            .FinalizeWith(new ErrorHandler()
                .OnError(PlatformCode.Invalid, null)
                .OnError(GameCode.LimitReached, () => refusal = "toast_email_login_devices_body")
                .Always(() =>
                {
                    Notices.Refuse(refusal, "dialog_headline_error");
                    Release();
                }));
    }

    private void OnLoggedIn()
    {
        // Only a code of the playing account confirms its address, and the server tells it before it answers.
        var confirmedHere = !_wasConfirmed && PlayerModel.MyPlayer?.email?.Confirmed == true;
        if (PlayerModel.MyPlayer is null || _needToRestartLogin || !confirmedHere)
        {
            Log.Info("The mailed link signed in to another account: starting again");
            RestartAppSignal.Dispatch();
        }
        else
        {
            Notices.Refuse("dialog_email_verification_confirmation_body", "dialog_email_verification_confirmation_header");
        }

        Release();
    }
}
