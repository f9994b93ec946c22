using System.IO.Compression;

namespace Pitchdesk.Engine;

/// <summary>A named set of assets: a downloaded archive of pictures, or the resources under "Bundles/" and its name.</summary>
public sealed class AssetBundle : Asset
{
    private static readonly List<AssetBundle> All = [];

    private readonly Dictionary<string, byte[]>? _files;
    private readonly Dictionary<string, Texture?> _pictures = new(StringComparer.OrdinalIgnoreCase);

    static AssetBundle() => Statics.OnReset(All.Clear);

    private AssetBundle(string name, Dictionary<string, byte[]>? files)
    {
        (Name, _files) = (name, files);
        All.Add(this);
    }

    public static IReadOnlyList<AssetBundle> Loaded => All;

    public static AssetBundle BuiltIn(string name) => new(name, null);

    /// <summary>Reads a zip archive, in which a picture goes by its file's name without the extension. Null if it is none.</summary>
    public static AssetBundle? FromArchive(string name, byte[] archive)
    {
        var files = new Dictionary<string, byte[]>(StringComparer.OrdinalIgnoreCase);
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));
            foreach (var entry in zip.Entries)
            {
                using var packed = entry.Open();
                using var content = new MemoryStream();
                packed.CopyTo(content);
                files[Path.GetFileNameWithoutExtension(entry.Name)] = content.ToArray();
            }
        }
        catch (InvalidDataException)
        {
            return null;
        }

        return new AssetBundle(name, files);
    }

    /// <summary>Null when the bundle has no such asset.</summary>
    public T? LoadAsset<T>(string name) where T : class
    {
        if (_files is null)
        {
            return Resources.Find<T>($"Bundles/{Name}/{name}");
        }

        if (_files.Remove(name, out var file))
        {
            _pictures[name] = Texture.Decode(file);
        }

        return _pictures.GetValueOrDefault(name) as T;
    }

    protected override void Release()
    {
        All.Remove(this);
        _files?.Clear();
        foreach (var picture in _pictures.Values)
        {
            picture?.Destroy();
        }

        _pictures.Clear();
    }
}
