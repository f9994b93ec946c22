namespace Tarn.Core.Services.Network;

/// <summary>The timing of reconnects.</summary>
public static class Utils
{
    /// <summary>Grows with the square of the attempts up to the cap; the upper half is random, so clients spread out.</summary>
    public static float GetBackoffDuration(float baseSec, int attempts, float maxBackoff)
    {
        var half = Math.Min(maxBackoff, attempts * baseSec * attempts) / 2;
        return half + Random.Shared.NextSingle() * half;
    }
}
