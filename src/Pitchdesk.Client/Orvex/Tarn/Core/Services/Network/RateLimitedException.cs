namespace Tarn.Core.Services.Network;

/// <summary>Too many callers are already waiting for a <see cref="RateLimiter"/>.</summary>
public sealed class RateLimitedException() : Exception("rate limited");
