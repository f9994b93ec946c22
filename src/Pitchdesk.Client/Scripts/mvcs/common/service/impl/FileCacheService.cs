/*
 * Stores each record as a JSON file and keeps beside them a table of expiry times, which lets Init
 * delete outdated files without opening every one. Init must run first, because it picks the
 * player's folder from which all paths are built. Reading still checks the expiry inside the
 * record itself, so the table serves only the cleanup.
 */
using System.Text.Json;
using Pitchdesk.Engine;
using Tarn.Core.Utilities;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>A cache of one file per key in a folder of the signed-in player, named by the key's digest.</summary>
public sealed class FileCacheService : AbstractCacheService
{
    /// <summary>
    /// The table maps the plain keys to their expiry, since a key cannot be recovered from a digest
    /// used as file name.
    /// </summary>
    private const string ExpiryTableKey = "__internal_expirations__";

    private string _userFolder = "";

    private string BaseFolder => Path.Combine(Application.CachePath, "data_cache", _userFolder);

    public override void Init(int cacheVersion, string userId)
    {
        base.Init(cacheVersion, userId);

        // The id comes from the server, so anything but a plain name is kept from steering the path.
        _userFolder = userId.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_') ? userId : Utils.Md5Hash(userId);
        // Runs after the folder is set, because the table is looked up in it.
        Log.Guard(RemoveExpired);
    }

    public override void Remove(string key) => Log.Guard(() =>
    {
        if (File.Exists(PathOf(key)))
        {
            File.Delete(PathOf(key));
        }
    });

    /// <summary>Before the first <see cref="Init"/> this removes the caches of every player.</summary>
    public override void RemoveAll() => Log.Guard(() =>
    {
        if (Directory.Exists(BaseFolder))
        {
            // The expiry table lies in the same folder and goes with the records.
            Directory.Delete(BaseFolder, recursive: true);
            PrivateFiles.CreateFolder(BaseFolder);
        }
    });

    /// <summary>Nothing when the file is missing, empty, damaged or holds something else.</summary>
    public T? ReadBinaryFile<T>(string fileName)
        where T : class
    {
        // Dropping any directory part keeps the file inside the player's folder.
        var path = Path.Combine(BaseFolder, Path.GetFileName(fileName));
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    protected override CacheObject? Read(string key) => ReadBinaryFile<CacheObject>(Utils.Md5Hash(key));

    protected override bool Write(string key, CacheObject record)
    {
        if (!WriteFile(key, record))
        {
            return false;
        }

        var table = ReadExpiryTable();
        // The table is rewritten only when the expiry changes. If a key known with 1000 is written
        // again without expiry, its entry must go, or the next cleanup would delete a record that
        // no longer expires.
        if (record.expiresAt != (table.TryGetValue(key, out var known) ? known : null))
        {
            // Add throws on a key that is already present, so the old entry is removed first.
            table.Remove(key);
            if (record.expiresAt is { } expiresAt)
            {
                table.Add(key, expiresAt);
            }

            WriteFile(ExpiryTableKey, table);
        }

        return true;
    }

    private string PathOf(string key) => Path.Combine(BaseFolder, Utils.Md5Hash(key));

    private Dictionary<string, long> ReadExpiryTable() =>
        ReadBinaryFile<Dictionary<string, long>>(Utils.Md5Hash(ExpiryTableKey)) ?? [];

    private void RemoveExpired()
    {
        var table = ReadExpiryTable();
        // Copied to a list because the loop removes entries from the table being queried.
        var expired = table.Keys.Where(key => HasExpired(table[key])).ToList();
        foreach (var key in expired)
        {
            // An entry whose file is already gone does no harm, as Remove checks that the file
            // exists.
            Remove(key);
            table.Remove(key);
        }

        if (expired.Count > 0)
        {
            WriteFile(ExpiryTableKey, table);
        }
    }

    private bool WriteFile<T>(string key, T content)
    {
        try
        {
            PrivateFiles.CreateFolder(BaseFolder);
            File.WriteAllBytes(PathOf(key), JsonSerializer.SerializeToUtf8Bytes(content, Json));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Disk and permission errors count as a refused write; other exceptions go on to the
            // caller.
            return false;
        }
    }
}
