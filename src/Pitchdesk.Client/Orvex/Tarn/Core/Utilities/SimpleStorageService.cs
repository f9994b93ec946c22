using Pitchdesk.Mvcs;

namespace Tarn.Core.Utilities;

/// <summary>Stores at once, under the caller's own keys.</summary>
public sealed class SimpleStorageService : PrefixedStorageService
{
    protected override IPromise<string> GetPrefix() => Promise.Resolved("");
}
