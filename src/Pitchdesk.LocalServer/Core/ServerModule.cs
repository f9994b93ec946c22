using Generated.Tallis;
using Google.Protobuf;

namespace Pitchdesk.LocalServer;

/// <summary>A service that clients can talk to: it answers the requests and builds the models of one module number.</summary>
public abstract class ServerModule(Backend backend, ModuleType module) : ServerService(backend)
{
    /// <summary>Answers a request kind. The handler gets the signed-in account's id and the request.</summary>
    protected void Handle<TRequest>(Enum kind, Func<string, TRequest, IMessage> handler) where TRequest : IMessage, new() =>
        HandleSession<TRequest>(kind, (session, request) => handler(session.AccountId, request));

    /// <summary>Answers a request kind whose result has no fields.</summary>
    protected void Handle<TRequest>(Enum kind, Action<string, TRequest> handler) where TRequest : IMessage, new() =>
        HandleSession<TRequest>(kind, (session, request) => handler(session.AccountId, request));

    /// <summary>Answers a request kind that concerns the connection itself. A public one works before the sign-in.</summary>
    protected void HandleSession<TRequest>(Enum kind, Func<Session, TRequest, IMessage?> handler, bool isPublic = false)
        where TRequest : IMessage, new() =>
        Backend.Router.Add(Address.Of(module, kind), handler, isPublic);

    protected void HandleSession<TRequest>(Enum kind, Action<Session, TRequest> handler, bool isPublic = false)
        where TRequest : IMessage, new() =>
        HandleSession<TRequest>(kind, (session, request) =>
        {
            handler(session, request);
            return null;
        }, isPublic);

    /// <summary>
    /// Offers a model that is built for the subscriber's account id; null revokes it.
    /// It is pushed again whenever a document that it was built from changes.
    /// </summary>
    protected void Model(Enum type, Func<string, IMessage?> build) => AddModel(type, build, isPublic: false, isConstant: false);

    /// <summary>Offers a model that is the same for everyone. A public one can be subscribed to before the sign-in.</summary>
    protected void Constants(Enum type, Func<IMessage> build, bool isPublic = false) =>
        AddModel(type, _ => build(), isPublic, isConstant: true);

    /// <summary>Sends an event of this module on an account's channel, once the transaction has committed.</summary>
    protected void Publish(string accountId, Enum eventType, IMessage payload) => Publish(accountId, module, eventType, payload);

    private void AddModel(Enum type, Func<string, IMessage?> build, bool isPublic, bool isConstant)
    {
        var address = Address.Of(module, type);
        Backend.Publisher.Sources.Add(address, new ModelSource(address, build, isPublic, isConstant));
    }
}
