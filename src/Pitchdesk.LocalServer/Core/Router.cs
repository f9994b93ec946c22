/*
 * Turns a client's frame into a call of the one handler registered for its module and kind.
 * Modules fill the table through Add while they register; Dispatch then looks up the address,
 * checks the sign-in and runs the handler on the parsed payload. Each check that fails throws a
 * Refusal.
 */
using Generated.Orvex.Errors;
using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;
using Google.Protobuf;

namespace Pitchdesk.LocalServer;

/// <summary>Finds the handler of a request, and lets only signed-in sessions through to those that are not public.</summary>
internal sealed class Router
{
    private readonly Dictionary<Address, (Func<Session, ByteString, IMessage?> Handle, bool IsPublic)> _routes = [];

    /// <summary>
    /// The wrapper hides TRequest, so one table holds handlers of different request types. A second
    /// handler for the same address throws.
    /// </summary>
    public void Add<TRequest>(Address address, Func<Session, TRequest, IMessage?> handler, bool isPublic)
        where TRequest : IMessage, new() =>
        _routes.Add(address, ((session, payload) => handler(session, Parse<TRequest>(payload)), isPublic));

    public IMessage? Dispatch(Session session, ClientFrame frame)
    {
        var address = new Address((ModuleType)frame.ModuleType, frame.KindId);
        if (frame.Kind != ClientFrame.Types.Kind.Request || !_routes.TryGetValue(address, out var route))
        {
            throw new Refusal(Code.Invalid, $"unknown request {address}");
        }

        // The payload is parsed inside Handle, so a session refused here never has its payload
        // read.
        return route.IsPublic || session.IsSignedIn
            ? route.Handle(session, frame.Payload)
            : throw new Refusal(Code.Unauthenticated);
    }

    private static TRequest Parse<TRequest>(ByteString payload) where TRequest : IMessage, new()
    {
        var request = new TRequest();
        try
        {
            // An empty payload is valid and leaves every field at its default.
            request.MergeFrom(payload);
            return request;
        }
        catch (InvalidProtocolBufferException)
        {
            throw new Refusal(Code.Invalid, $"malformed {typeof(TRequest).Name}");
        }
    }
}
