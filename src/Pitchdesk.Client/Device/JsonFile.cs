using System.Text.Json;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Device;

/// <summary>Reads the lists that the stand-ins keep in the profile.</summary>
public static class JsonFile
{
    /// <summary>A missing file is an empty list; so is an unreadable one, which is set aside.</summary>
    public static List<T> ReadList<T>(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<List<T>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (JsonException)
        {
            var aside = $"{path}.{Time.UtcNow.ToUnixTimeSeconds()}.corrupt";
            File.Move(path, aside, overwrite: true);
            Log.Warning($"{Path.GetFileName(path)} is unreadable and was set aside as {aside}");
            return [];
        }
    }
}
