namespace Tarn.Core.Services.Auth;

/// <summary>A games service's signed proof of who is playing.</summary>
public sealed record VerificationToken(string publicKeyUrl, string signatureBase64, string saltBase64, long timestamp);
