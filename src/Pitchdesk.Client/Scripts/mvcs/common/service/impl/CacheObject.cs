using System.Text.Json.Serialization;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>One record of a cache.</summary>
public sealed record CacheObject([property: JsonRequired] string value, [property: JsonRequired] int version, long? expiresAt);
