/*
 * Waits for the e-mail credentials and releases the command whether or not they arrive. The
 * promise carries no value: PlayerService itself puts the credentials on the player.
 */
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.player.controller;

/// <summary>Loads the account's e-mail address. The login goes on without it.</summary>
public sealed class LoadEmailCredentialsCommand : Command
{
    [Inject] public IPlayerService PlayerService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        // The service rejects with a ModelRevokedException when the credentials are revoked.
        PlayerService.LoadEmailCredentials()
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().OnModelRevoked(null).Always(this.ReleaseSafe));
    }
}
