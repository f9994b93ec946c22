using Google.Protobuf;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;
using Tarn.Core.System;
using Tarn.Core.Utilities;
using StoredIdentity = Generated.Orvex.Modules.Auth.DeviceIdentifier;

namespace Tarn.Core.Services.Auth;

/// <summary>This installation's login for one server: its token and the linked games-service players. Saves every change.</summary>
public sealed class DeviceIdentifier
{
    private const string DataStoreKey = "deviceIdentifier";

    private readonly StoredIdentity _stored;
    private readonly ILocalStorageService _dataStore;

    private DeviceIdentifier(StoredIdentity stored, ILocalStorageService dataStore)
    {
        _stored = stored;
        _dataStore = dataStore;
        Save();
        AccountStateHandler.OnAccountChangeHandlers += Reset;
    }

    /// <summary>An identity that is unreadable or was written on another kind of device is replaced by a fresh one.</summary>
    public static IPromise<DeviceIdentifier> Load(ILocalStorageService dataStore) =>
        dataStore.GetString(DataStoreKey, "").Then(text =>
            new DeviceIdentifier(Read(text) ?? new StoredIdentity { DeviceModel = DeviceInfo.Model }, dataStore));

    public bool HasToken() => _stored.Token.Length > 0;

    public string GetToken() => _stored.Token;

    public string GetGooglePlayPlayerId() => _stored.GooglePlayPlayerId;

    public string GetGameCenterPlayerId() => _stored.GameCenterPlayerId;

    public string GetApplePlayerId() => _stored.ApplePlayerId;

    public void SetToken(string newToken) => Change(stored => stored.Token = newToken);

    public void SetGooglePlayPlayerId(string playerId) => Change(stored => stored.GooglePlayPlayerId = playerId);

    public void SetGameCenterPlayerId(string playerId) => Change(stored => stored.GameCenterPlayerId = playerId);

    public void SetApplePlayerId(string playerId) => Change(stored => stored.ApplePlayerId = playerId);

    private static StoredIdentity? Read(string text)
    {
        if (text.Length == 0)
        {
            return null;
        }

        try
        {
            var stored = StoredIdentity.Parser.ParseFrom(Convert.FromBase64String(text));
            return stored.DeviceModel == DeviceInfo.Model ? stored : throw new FormatException("wrong device model");
        }
        catch (Exception error) when (error is FormatException or InvalidProtocolBufferException)
        {
            CoreLog.Error($"DeviceIdentifier.Load() failed w/ {error.Message}");
            return null;
        }
    }

    private void Change(Action<StoredIdentity> change)
    {
        var before = _stored.Clone();
        change(_stored);
        if (!before.Equals(_stored))
        {
            Save();
        }
    }

    private void Reset()
    {
        _stored.Token = _stored.GooglePlayPlayerId = _stored.GameCenterPlayerId = _stored.ApplePlayerId = "";
        Save();
    }

    private void Save() => _dataStore.SetString(DataStoreKey, Convert.ToBase64String(_stored.ToByteArray())).Done();
}
