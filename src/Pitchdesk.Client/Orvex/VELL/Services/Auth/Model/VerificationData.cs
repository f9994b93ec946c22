namespace Orvex.VELL.Services.Auth.Model;

/// <summary>A games service's word on who is playing, for the game server to verify.</summary>
public class VerificationData
{
    public required string playerId { get; init; }

    public required string playerName { get; init; }
}
