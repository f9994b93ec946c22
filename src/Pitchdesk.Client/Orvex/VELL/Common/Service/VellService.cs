using System.Globalization;
using Generated.Tallis;
using Google.Protobuf;
using Orvex.sdk.Util;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Gateway;

namespace Vell.Common.Service.Impl;

/// <summary>The base of every service that talks to the game server: sends one request to one module and parses the reply.</summary>
public abstract class VellService
{
    /// <summary>The size in bytes below which requests that are assembled from a queue must stay.</summary>
    public const int MaxMsgSize = 102400;

    private const float SystemTimeout = 60;
    private const float UserTimeout = 15;

    /// <summary>Who started a request, which decides how long it may take.</summary>
    public enum RequestOrigin
    {
        System,
        User,
    }

    /// <summary>Whether a request has to wait for the login.</summary>
    public enum RequestAuth
    {
        Required,
        NotRequired,
    }

    [Inject] public IGateway Gateway { get; set; } = null!;

    /// <param name="kind">A value of the module's request type enumeration.</param>
    protected IPromise<T> SendRequest<T>(
        ModuleType service,
        Enum kind,
        IMessage request,
        MessageParser<T> parser,
        RequestOrigin origin,
        RequestAuth auth = RequestAuth.Required)
        where T : IMessage<T>
    {
        var timeout = origin == RequestOrigin.System ? SystemTimeout : UserTimeout;
        var kindId = Convert.ToInt32(kind, CultureInfo.InvariantCulture);
        return Gateway.SendRequest(service, kindId, request, auth == RequestAuth.Required, timeout)
            .Then(bytes => parser.ParseFrom(bytes));
    }

    /// <summary>For callers that only need to know whether the request succeeded. The reply must still be readable.</summary>
    protected IPromise SendVoidRequest<T>(
        ModuleType service,
        Enum kind,
        IMessage request,
        MessageParser<T> parser,
        RequestOrigin origin,
        RequestAuth auth = RequestAuth.Required)
        where T : IMessage<T> => SendRequest(service, kind, request, parser, origin, auth);
}
