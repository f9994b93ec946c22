/*
 * Subscribes to three pushed models and merges them into one player. Account and metadata go
 * through converters that change the same object, while credentials are kept in _email;
 * OnPlayerUpdate brings them together. LoadPlayer resolves when both account and metadata are
 * ready, and LoadEmailCredentials when credentials have been processed. Later pushes take the same
 * path and are announced through PlayerUpdatedSignal. The remaining methods send requests and
 * leave the player untouched.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.log.service;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.service.api;
using Generated.Orvex.Modules.Auth;
using Generated.Tallis;
using Generated.Tallis.Modules.Metadata;
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Events;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VellGames.Orvex.Conversion.Service;
using AuthModel = Generated.Orvex.Modules.Auth.ModelType;
using AuthRequest = Generated.Orvex.Modules.Auth.ClientRequestType;
using MetadataModel = Generated.Tallis.Modules.Metadata.ModelType;
using MetadataRequest = Generated.Tallis.Modules.Metadata.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.player.service.impl;

/// <summary>Joins the pushed account, metadata and e-mail credentials into the one player.</summary>
public sealed class PlayerService : VellService, IPlayerService, IDisposable,
    IMessageUpdated<AccountServerModel>, IMessageUpdated<MetadataServerModel>, IMessageUpdated<CredentialsEmailServerModel>
{
    /// <summary>
    /// 7 × 86,400,000 = 604,800,000.
    /// </summary>
    private const long MillisecondsPerWeek = 7 * TimeSpan.MillisecondsPerDay;

    private Promise<PlayerVO>? _playerLoad;
    private Promise? _emailLoad;
    /// <summary>
    /// Null until the first account or metadata model has been converted.
    /// </summary>
    private PlayerVO? _player;
    /// <summary>
    /// Kept apart from the player because credentials can arrive before there is a player to hold
    /// them.
    /// </summary>
    private CredentialsEmailServerModel? _email;
    private bool _wasNewPlayer;

    [Inject] public PlayerUpdatedSignal PlayerUpdatedSignal { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject(Optional = true)] public LogReporter? LogReporter { get; set; }
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    public IPromise<PlayerVO> LoadPlayer()
    {
        // A pending or resolved load is shared by later callers; only a rejected one is started
        // again.
        if (_playerLoad is { State: not PromiseState.Rejected })
        {
            return _playerLoad;
        }

        // The local variable ties the callbacks below to this attempt, even if a retry has
        // replaced the field by then.
        var load = _playerLoad = new Promise<PlayerVO>();
        var account = Publishers.GetModelPublisher(ModuleType.Auth, (int)AuthModel.ModelAccount, AccountServerModel.Parser);
        var metadata = Publishers.GetModelPublisher(ModuleType.Metadata, (int)MetadataModel.Metadata, MetadataServerModel.Parser);
        if (LogReporter is not null)
        {
            metadata.WithListener(LogReporter);
        }

        // Being ready is not enough: a conversion must also have set _player, or the load is
        // rejected. The IfPending variants matter because a revoked model may have rejected the
        // promise already.
        Promise.All(account.WithListener(this).Ready(), metadata.WithListener(this).Ready())
            .Then(() => _player ?? throw new InvalidDataException("The account could not be read"))
            .Done(load.ResolveIfPending, load.RejectIfPending);
        return load;
    }

    public IPromise LoadEmailCredentials()
    {
        if (_emailLoad is { State: not PromiseState.Rejected })
        {
            return _emailLoad;
        }

        var load = _emailLoad = new Promise();
        // Ready contributes only its failure here. Success comes from OnMessageUpdated, so a
        // resolved promise means that the credentials are stored and passed to a known player.
        Publishers.GetModelPublisher(ModuleType.Auth, (int)AuthModel.ModelCredentialsEmail, CredentialsEmailServerModel.Parser)
            .WithListener(this)
            .Ready()
            .Catch(load.RejectIfPending);
        return load;
    }

    /// <summary>
    /// The time zone is sent as a System request, whereas the name below counts as the User's.
    /// </summary>
    public IPromise SetPlayerLocation(string location) => Patch(new PatchRequest { Location = location }, RequestOrigin.System);

    public IPromise SetPlayerName(string playerName) => Patch(new PatchRequest { ManagerName = playerName }, RequestOrigin.User);

    /// <summary>
    /// Leaves the player as it is; AcceptDsgvoCommand marks the consent after success, and a pushed
    /// account model brings the server's version.
    /// </summary>
    public IPromise AcceptDsgvo() =>
        SendVoidRequest(ModuleType.Auth, AuthRequest.AcceptTerms, new AcceptTermsRequest(), AcceptTermsResult.Parser, RequestOrigin.System);

    public IPromise<QualityOptions> GetQualityOptions(string deviceShortCode) =>
        SendRequest(
                ModuleType.Metadata,
                MetadataRequest.GetQualityOptions,
                new GetQualityOptionsRequest { DeviceCode = deviceShortCode },
                GetQualityOptionsResponse.Parser,
                RequestOrigin.User)
            .Then(response => response.Options);

    public void OnMessageUpdated(AccountServerModel model) =>
        ConversionService.Convert<AccountServerModel, PlayerVO>(model).Then(OnPlayerUpdate).Done();

    public void OnMessageUpdated(MetadataServerModel model) =>
        ConversionService.Convert<MetadataServerModel, PlayerVO>(model).Then(OnPlayerUpdate).Done();

    public void OnMessageUpdated(CredentialsEmailServerModel model)
    {
        // Stored first, since OnPlayerUpdate copies the field to the player. Without a player it
        // waits there for the first conversion.
        _email = model;
        if (_player is not null)
        {
            OnPlayerUpdate(_player);
        }

        _emailLoad?.ResolveIfPending();
    }

    public void Dispose() => EventRegistry.RemoveListener(this);

    /// <summary>
    /// Explicit implementations, because the three interfaces share this parameterless method and
    /// each model has to reject its own load. A load that is already settled is not affected.
    /// </summary>
    void IMessageUpdated<AccountServerModel>.OnMessageRevoked() => _playerLoad?.RejectIfPending(Revoked<AccountServerModel>());

    void IMessageUpdated<MetadataServerModel>.OnMessageRevoked() => _playerLoad?.RejectIfPending(Revoked<MetadataServerModel>());

    void IMessageUpdated<CredentialsEmailServerModel>.OnMessageRevoked() =>
        _emailLoad?.RejectIfPending(Revoked<CredentialsEmailServerModel>());

    private static ModelRevokedException Revoked<TModel>() => new($"{typeof(TModel).Name} got revoked");

    private IPromise Patch(PatchRequest request, RequestOrigin origin) =>
        SendVoidRequest(ModuleType.Metadata, MetadataRequest.PatchMetadata, request, PatchResponse.Parser, origin);

    private void OnPlayerUpdate(PlayerVO player)
    {
        // Converters change the player in place, so the earlier flag has to be kept apart from it.
        if (player.IsNewPlayer && !_wasNewPlayer)
        {
            // Reported only when the flag turns from false to true. Metadata 3 seconds after
            // creation sends it; an account update right after finds both flags true and sends
            // nothing.
            TrackInstallInfo();
        }

        _wasNewPlayer = player.IsNewPlayer;
        _player = player;
        // Each update overwrites the player's e-mail with the service's copy, which is null until
        // credentials have arrived.
        player.email = _email;
        // Silent while the first load is pending, when the player may still lack account or
        // metadata. LoadPlayerCommand makes the first announcement.
        if (_playerLoad is { State: PromiseState.Resolved })
        {
            PlayerUpdatedSignal.Dispatch(player);
        }
    }

    private void TrackInstallInfo()
    {
        var now = Time.Provider.GetLocalNow();
        // Whole weeks since the Unix epoch, so a week begins on Thursday at 00:00 UTC.
        // 1,700,000,000,000 ms gives 2810, and oddUnixWeek is then "False". Weekday and hour use
        // the device's local time instead.
        var week = now.ToUnixTimeMilliseconds() / MillisecondsPerWeek;
        AnalyticsService.SendDesignEvent("account.created",
        [
            new("dayOfWeek", $"{now.DayOfWeek}"),
            new("oddUnixWeek", $"{week % 2 == 1}"),
            new("unixWeek", $"{week}"),
            new("hour", $"{now.Hour}"),
        ]);
        // Repeats the event with the weekday in its name, as in "account.created.Monday".
        AnalyticsService.SendDesignEvent($"account.created.{now.DayOfWeek}");
    }
}
