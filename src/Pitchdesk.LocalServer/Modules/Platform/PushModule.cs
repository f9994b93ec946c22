/*
 * Keeps each account's push tokens in a map keyed by token, where each entry names the device that
 * registered it. Registering first withdraws the device's earlier entry, so a device has at most
 * one per account.
 */
using Generated.Orvex.Modules.Push;
using Generated.Tallis;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Remembers each device's push token. Nothing is ever sent to one.</summary>
public sealed class PushModule(Backend backend) : ServerModule(backend, ModuleType.Push)
{
    private const int MaxTokenLength = 512;

    private readonly Documents<RegistrationServerModel> _tokens = backend.Documents<RegistrationServerModel>("push-tokens");

    protected override void Register()
    {
        HandleSession<RegisterRequest>(ClientRequestType.Register, Add);
        HandleSession<UnRegisterRequest>(ClientRequestType.Unregister, (session, r) => Withdraw(session, r.AllDevices));
        Model(ModelType.ModelRegistrations, TokensOf);
    }

    /// <summary>
    /// An account that never registered a token gets an empty record.
    /// </summary>
    private RegistrationServerModel TokensOf(string accountId) => _tokens.GetOrAdd(accountId, () => new());

    private void Add(Session session, RegisterRequest request)
    {
        // Checked before the withdrawal, so a refused token leaves the device's earlier one in
        // place.
        Refusal.Unless(request.DeviceToken.Length is > 0 and <= MaxTokenLength, GameCode.ArgumentError);
        // The key is the token, not the device: without this, a device going from token A to B
        // would keep both.
        Withdraw(session, allDevices: false);
        TokensOf(session.AccountId).Registrations[request.DeviceToken] = new RegistrationServerModel.Types.Registration
        {
            DeviceToken = request.DeviceToken,
            DeviceId = session.DeviceId,
            Platform = request.Platform,
            Created = Now.ToStamp(),
        };
    }

    private void Withdraw(Session session, bool allDevices)
    {
        var registrations = TokensOf(session.AccountId).Registrations;
        // The matches are copied to a list because the loop removes from the map being read.
        foreach (var registration in registrations.Values.Where(r => allDevices || r.DeviceId == session.DeviceId).ToList())
        {
            registrations.Remove(registration.DeviceToken);
        }
    }
}
