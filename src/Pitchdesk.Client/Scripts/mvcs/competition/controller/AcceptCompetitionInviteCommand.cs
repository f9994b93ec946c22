/*
 * Checks an invite locally before asking the server to accept it. Execute shows an error and ends
 * there if the validator refuses, or if the host is already in the current, unfinished league;
 * otherwise Accept sends the request and retains the command until the answer. Success shows a
 * message and asks for a league reload, while a failure picks a text key by the server's code,
 * shows it and fails the command.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.competition.validator;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.competition.controller;

/// <summary>Accepts a friend's invite, which moves the own club into the friend's league.</summary>
public sealed class AcceptCompetitionInviteCommand : Command
{
    [Inject] public DeepLinkCompetitionInviteVO Invite { get; set; } = null!;
    [Inject] public ICompetitionService CompetitionService { get; set; } = null!;
    [Inject] public IInviteValidator InviteValidator { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public ReloadLeagueSignal ReloadLeagueSignal { get; set; } = null!;

    public static void ShowError(string errorKey) => UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get(errorKey));

    public override void Execute()
    {
        // The own club is in its own league too, so its own invite is told apart first.
        if (!InviteValidator.CanAcceptInvite(Invite.hostId, Invite.inviteId, out var refusal))
        {
            ShowError(refusal);
        }
        else if (LeagueModel.Current is { isFinished: false } league && league.clubs.Exists(club => club.id.oid == Invite.hostId))
        {
            // Reached only while the current league is running. Once it is finished, a host from
            // that league passes, and the request goes to the server.
            ShowError("invite_accept_error_already_accepted");
        }
        else
        {
            Accept();
        }
    }

    private void Accept()
    {
        // Remains in use when no handler below matches the failure. For LimitReached, the handler
        // sets "invite_error_no_free_slots" instead, and that is what the player reads.
        var errorKey = "invite_error_unknown";
        // The answer comes after Execute has returned, so the command is held until ReleaseSafe or
        // Fail ends it.
        Retain();
        CompetitionService.AcceptInvite(Invite.hostId, Invite.inviteId)
            .Then(() =>
            {
                UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("invite_accept_success"));
                ReloadLeagueSignal.Dispatch();
            })
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler()
                .OnError(GameCode.InvalidTimeZone, () => errorKey = "invite_accept_error_time_zone_invalid")
                .OnError(GameCode.AlreadyProcessed, () => errorKey = "invite_accept_error_already_accepted")
                .OnError(GameCode.ResourceExpired, () => errorKey = "invite_error_expired")
                .OnError(GameCode.NotAvailableAtThisTime, () => errorKey = "invite_error_league_not_ready")
                .OnError(GameCode.CompetitionFinished, () => errorKey = "invite_error_league_not_ready")
                .OnError(GameCode.LimitReached, () => errorKey = "invite_error_no_free_slots")
                .OnError(GameCode.ValueMismatch, () => errorKey = "invite_accept_error_league_step")
                .Always(() =>
                {
                    // Has to run after the code's handler, since it reads the key chosen there.
                    ShowError(errorKey);
                    Fail();
                }));
    }
}
