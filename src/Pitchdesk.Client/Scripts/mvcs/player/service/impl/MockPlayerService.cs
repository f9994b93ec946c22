/*
 * Serves a made-up player without any requests. LoadPlayer sends a fixed account through the
 * conversion service, so the player is built the same way as a real one, and then adds a name. The
 * setters resolve at once and change nothing.
 */
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Modules.Auth;
using Generated.Tallis.Modules.Metadata;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace com.brambleworks.pitchdesk.mvcs.player.service.impl;

/// <summary>A fixed account, for running without a server.</summary>
public sealed class MockPlayerService : IPlayerService
{
    [Inject] public IConversionService DeserializeService { get; set; } = null!;

    public IPromise<PlayerVO> LoadPlayer()
    {
        var now = ProtoDateTime.FromMsTimestamp(GameTimer.Now);
        // The terms count as accepted at the moment of loading, so the player arrives with consent
        // given.
        var account = new AccountServerModel { AccountId = "MockPlayerId", Country = "DE", TermsAccepted = now };
        return DeserializeService.Convert<AccountServerModel, PlayerVO>(account).Then(player =>
        {
            player.displayName = "Sam Sample";
            return player;
        });
    }

    public IPromise SetPlayerLocation(string location) => Promise.Resolved();

    public IPromise AcceptDsgvo() => Promise.Resolved();

    public IPromise SetPlayerName(string playerName) => Promise.Resolved();

    /// <summary>
    /// Throws from the call itself and does not return a rejected promise; LoadEmailCredentials
    /// does the same.
    /// </summary>
    public IPromise<QualityOptions> GetQualityOptions(string deviceShortCode) =>
        throw new NotSupportedException("Quality options need a server.");

    public IPromise LoadEmailCredentials() => throw new NotSupportedException("E-mail credentials need a server.");
}
