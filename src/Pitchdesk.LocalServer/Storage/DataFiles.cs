using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pitchdesk.LocalServer;

/// <summary>The game's numbers: the JSON files under Data/, which are built into the server.</summary>
public static class DataFiles
{
    private static readonly ConcurrentDictionary<(string Name, Type Type), object> Loaded = [];

    private static readonly JsonSerializerOptions Strict = new(ServerJson.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// Reads the file of that name (no folder, no extension) as a protocol message or a plain class.
    /// Every server in the process gets the same instance, so clone any part that is going to be changed.
    /// </summary>
    public static T Load<T>(string name) where T : class => (T)Loaded.GetOrAdd((name, typeof(T)), _ => Read<T>($"{name}.json"));

    private static T Read<T>(string file)
    {
        using var stream = typeof(DataFiles).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no data file {file}.");
        try
        {
            return JsonSerializer.Deserialize<T>(stream, Strict)!;
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            throw new InvalidDataException($"{file}: {e.Message}", e);
        }
    }
}
