namespace Tarn.Core.Services.Auth;

/// <summary>What the gateway needs to know of the login.</summary>
public interface IAuthStateProvider
{
    event Action? OnAuthenticated;

    event Action? OnAuthenticationRevoked;

    bool IsAuthenticated();
}
