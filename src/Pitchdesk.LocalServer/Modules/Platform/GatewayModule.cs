using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;

namespace Pitchdesk.LocalServer;

/// <summary>The connection's own requests: the token login, subscriptions to models and channels, and the time.</summary>
public sealed class GatewayModule(Backend backend) : ServerModule(backend, ModuleType.Gateway)
{
    // Several times the number of models that there are.
    private const int MaxSubscriptions = 256;

    protected override void Register()
    {
        HandleSession<LoginAutoRequest>(ClientRequestType.LoginAuto, LogIn, isPublic: true);
        HandleSession<TimeSyncRequest>(ClientRequestType.TimeSync, TellTime, isPublic: true);
        HandleSession<SubscribeModelRequest>(ClientRequestType.SubscribeModel, SubscribeModels, isPublic: true);
        HandleSession<UnsubscribeModelRequest>(ClientRequestType.UnsubscribeModel, UnsubscribeModels, isPublic: true);
        HandleSession<SubscribeChannelRequest>(ClientRequestType.SubscribeChannel, SubscribeChannels);
        HandleSession<UnsubscribeChannelRequest>(ClientRequestType.UnsubscribeChannel, UnsubscribeChannels);
        Handle<RemoveFromChannelRequest>(ClientRequestType.RemoveFromChannel, RemoveFromChannel);
    }

    // The client keeps the token that it has, so this login must not replace it.
    private LoginAutoResult LogIn(Session session, LoginAutoRequest request) =>
        Get<Accounts>().SignInWithToken(session, request.Token) is { } token
            ? new LoginAutoResult { Success = true, Token = token.Text, TokenValidUntil = token.ValidUntil }
            : new LoginAutoResult();

    private TimeSyncResult TellTime(Session session, TimeSyncRequest request) => new() { ServerTime = Now.ToStamp() };

    // Whatever version the client knows, it gets the model: that is how it refreshes after a lost connection.
    private void SubscribeModels(Session session, SubscribeModelRequest request)
    {
        var sources = request.Subscriptions.Select(SourceOf).ToList();
        if (!session.IsSignedIn && !sources.TrueForAll(source => source.IsPublic))
        {
            throw new Refusal(Code.Unauthenticated);
        }

        if (session.Models.Count + sources.Count > MaxSubscriptions)
        {
            throw new Refusal(Code.Invalid, "too many subscriptions");
        }

        foreach (var source in sources)
        {
            session.Models[source.Address] = new Subscription(source);
        }
    }

    private static void UnsubscribeModels(Session session, UnsubscribeModelRequest request)
    {
        foreach (var subscription in request.Subscriptions)
        {
            session.Models.Remove(AddressOf(subscription));
        }
    }

    private SubscribeChannelResult SubscribeChannels(Session session, SubscribeChannelRequest request)
    {
        var result = new SubscribeChannelResult();
        foreach (var subscription in request.Subscriptions)
        {
            if (subscription.ChannelId == Channels.IdOf(session.AccountId))
            {
                session.ChannelPosition = Math.Min(subscription.LastIndex, Backend.Channels.LastIndex(session.AccountId));
                session.IsChannelBehind = true;
            }
            else
            {
                result.Errored[subscription.ChannelId] = Code.Invalid;
            }
        }

        return result;
    }

    private static void UnsubscribeChannels(Session session, UnsubscribeChannelRequest request)
    {
        if (request.Subscriptions.Any(subscription => subscription.ChannelId == Channels.IdOf(session.AccountId)))
        {
            session.ChannelPosition = null;
        }
    }

    private void RemoveFromChannel(string accountId, RemoveFromChannelRequest request)
    {
        if (request.ChannelId != Channels.IdOf(accountId))
        {
            throw new Refusal(Code.Invalid, "not this account's channel");
        }

        Backend.Channels.Remove(accountId, request.Indices);
    }

    /// <summary>
    /// A model that no module offers is revoked, so that it does not fail the rest of its batch, and is not kept. Before
    /// the sign-in it is refused with the batch, as only the public models are open then.
    /// </summary>
    private ModelSource SourceOf(ModelSubscription subscription)
    {
        var address = AddressOf(subscription);
        return Backend.Publisher.Sources.GetValueOrDefault(address) ?? ModelSource.Unoffered(address);
    }

    private static Address AddressOf(ModelSubscription subscription) => new((ModuleType)subscription.Module, subscription.Model);
}
