using Pitchdesk.Engine;

namespace Tarn.Core.Services.Auth;

/// <summary>The notice that this device is about to get another account.</summary>
public static class AccountStateHandler
{
    static AccountStateHandler() => Statics.OnReset(() => OnAccountChangeHandlers = null);

    public static event Action? OnAccountChangeHandlers;

    public static void HandleAccountChanged() => OnAccountChangeHandlers?.Invoke();
}
