/*
 * Turns each read and write into text under a prefixed key and runs it only when the promise from
 * GetPrefix resolves, so a subclass decides both where values go and how long callers wait. Flush
 * alone needs no prefix and acts at once.
 */
using System.Globalization;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Tarn.Core.Utilities;

/// <summary>The storage operations, each carried out once the prefix of its key is known.</summary>
public abstract class PrefixedStorageService : ILocalStorageService
{
    private const char Separator = ';';

    public IPromise DeleteKey(string key) => GetPrefix().Then(prefix => Preferences.DeleteKey(prefix + key));

    public void Flush() => Preferences.DeleteAll();

    public IPromise<string> GetString(string key, string defaultValue) =>
        GetPrefix().Then(prefix => Preferences.GetString(prefix + key, defaultValue));

    /// <summary>
    /// The default takes the same trip through text. Stored text that is no whole number makes the
    /// parse throw.
    /// </summary>
    public IPromise<long> GetLong(string key, long defaultValue) =>
        GetString(key, defaultValue.ToString(CultureInfo.InvariantCulture))
            .Then(text => long.Parse(text, CultureInfo.InvariantCulture));

    public IPromise<string[]> GetStrings(string key) =>
        GetString(key, "").Then(text => text.Split(Separator, StringSplitOptions.RemoveEmptyEntries));

    public IPromise SetString(string key, string value) => GetPrefix().Then(prefix => Preferences.SetString(prefix + key, value));

    /// <summary>
    /// Null is stored as the empty text, which GetStrings reads back as an empty array.
    /// </summary>
    public IPromise SetStrings(string key, IEnumerable<string>? values) => SetString(key, string.Join(Separator, values ?? []));

    public IPromise SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    protected abstract IPromise<string> GetPrefix();
}
