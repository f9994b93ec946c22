using Pitchdesk.Mvcs;

namespace Tarn.Core.Utilities;

/// <summary>Small persistent values in the preference store, all kept as text.</summary>
public interface ILocalStorageService
{
    IPromise DeleteKey(string key);

    /// <summary>Deletes the whole preference store at once, the keys of other servers and features included.</summary>
    void Flush();

    IPromise<string> GetString(string key, string defaultValue);

    IPromise<long> GetLong(string key, long defaultValue);

    IPromise<string[]> GetStrings(string key);

    IPromise SetString(string key, string value);

    /// <summary>The values are joined with ";", so they must not contain one; empty ones are lost.</summary>
    IPromise SetStrings(string key, IEnumerable<string>? values);

    IPromise SetLong(string key, long value);
}
