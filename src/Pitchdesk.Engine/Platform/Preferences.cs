/*
 * Keeps string pairs in memory and writes them all to one JSON file. Open replaces them with a
 * file's content; setters and deletes note when the first unsaved change came, which SaveIfDue
 * checks against the clock and a successful Save clears.
 */
using System.Globalization;
using System.Text.Json;

namespace Pitchdesk.Engine;

/// <summary>
/// The profile's key-value store. Changes reach the file within a second, at once on <see cref="Save"/>, and when the
/// game is minimised or ends. Without an open profile they stay in memory.
/// </summary>
public static class Preferences
{
    private const double SaveDelaySeconds = 1;

    private static Dictionary<string, string> _values = [];
    private static string? _path;
    /// <summary>
    /// Unscaled time of the earliest change not yet saved; null when nothing waits.
    /// </summary>
    private static double? _changedAt;

    /// <summary>
    /// The reset drops unsaved values, so Application.Shutdown calls Save before it.
    /// </summary>
    static Preferences() => Statics.OnReset(() => (_values, _path, _changedAt) = ([], null, null));

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value)
    {
        // Setting an equal value marks nothing, so repeating it causes no write.
        if (_values.GetValueOrDefault(key) != value)
        {
            _values[key] = value;
            MarkChanged();
        }
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            MarkChanged();
        }
    }

    public static void DeleteAll()
    {
        _values.Clear();
        MarkChanged();
    }

    public static void Save()
    {
        if (_path is null || _changedAt is null)
        {
            return;
        }

        try
        {
            PrivateFiles.WriteAtomically(_path, JsonSerializer.SerializeToUtf8Bytes(_values));
            _changedAt = null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
            // Restarts the delay, so SaveIfDue tries again a second later rather than at its next
            // call.
            _changedAt = Time.UnscaledSeconds;
        }
    }

    internal static void Open(string path)
    {
        (_values, _path, _changedAt) = ([], path, null);
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            _values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (JsonException)
        {
            // The file holds the token of the player's account, so a damaged one is kept for repair.
            var kept = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
            // The failed parse assigned nothing, so the store stays empty; moving the file keeps
            // the next save from overwriting it.
            File.Move(path, kept);
            Application.SetAsideFiles.Add(kept);
            Log.Warning("The preferences were damaged and have been set aside.");
        }
    }

    internal static void SaveIfDue()
    {
        // With no change pending the difference is null, which makes the comparison false.
        if (Time.UnscaledSeconds - _changedAt >= SaveDelaySeconds)
        {
            Save();
        }
    }

    /// <summary>
    /// A missing key and unparsable text both give the fallback, as GetInt does for "1.5".
    /// </summary>
    private static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// Keeps the first time: changes at 10.0 and 10.9 are both due at 11.0, so steady changes
    /// cannot postpone the save.
    /// </summary>
    private static void MarkChanged() => _changedAt ??= Time.UnscaledSeconds;
}
