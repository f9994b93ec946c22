/*
 * Resolves both loads at once, so that a caller waiting on them can go on, and throws for the
 * calls that would need a server or a cache.
 */
using com.brambleworks.pitchdesk.mvcs.localization.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.localization.service.impl;

/// <summary>Leaves the text table as it is, for running without a server.</summary>
public sealed class MockLocalizationService : ILocalizationService
{
    public IPromise LoadRemote() => Promise.Resolved();

    public IPromise LoadLocal() => Promise.Resolved();

    /// <summary>
    /// Calls back before it returns, not later.
    /// </summary>
    public void SendLanguage(Action callback) => callback();

    public void SendMissingKeys() => throw new NotSupportedException("There is no server to send missing keys to.");

    public void LoadFromCache() => throw new NotSupportedException("Offline texts are not cached.");
}
