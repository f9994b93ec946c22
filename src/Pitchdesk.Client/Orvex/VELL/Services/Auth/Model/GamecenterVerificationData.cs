using Tarn.Core.Services.Auth;

namespace Orvex.VELL.Services.Auth.Model;

/// <summary>Proves the player with a signature.</summary>
public sealed class GamecenterVerificationData : VerificationData
{
    public required VerificationToken token { get; init; }
}
