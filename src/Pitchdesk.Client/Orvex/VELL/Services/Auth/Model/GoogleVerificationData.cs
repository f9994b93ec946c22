namespace Orvex.VELL.Services.Auth.Model;

/// <summary>Proves the player with a one-time server auth code.</summary>
public sealed class GoogleVerificationData : VerificationData
{
    public required string token { get; init; }
}
