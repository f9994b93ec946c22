using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>A shader and a bag of named values for it. A number or a colour is kept as four floats.</summary>
public sealed class Material(Shader shader)
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";

    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Texture> _textures = [];
    private readonly SortedSet<string> _keywords = new(StringComparer.Ordinal);

    public Material(Material source) : this(source.Shader)
    {
        _values = new(source._values);
        _textures = new(source._textures);
        _keywords = new(source._keywords, StringComparer.Ordinal);
        Keywords = source.Keywords;
        RenderQueue = source.RenderQueue;
    }

    public Shader Shader => shader;

    /// <summary>Rises whenever a value or a texture changes, for whoever paints from them.</summary>
    public int Version { get; private set; }

    /// <summary>Lower queues are drawn first.</summary>
    public int RenderQueue { get; set; } = 2000 + 500 * (int)shader.Blend;

    public Color Color
    {
        get => _values.ContainsKey(ColorName) ? GetColor(ColorName) : Color.White;
        set => SetColor(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Material SetVector(string name, Vector4 value)
    {
        if (!_values.TryGetValue(name, out var old) || old != value)
        {
            _values[name] = value;
            Version++;
        }

        return this;
    }

    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Material SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    public Material SetTexture(string name, Texture? texture)
    {
        Version++;
        if (texture is null)
        {
            _textures.Remove(name);
        }
        else
        {
            _textures[name] = texture;
        }

        return this;
    }

    public Vector4 GetVector(string name, Vector4 fallback = default) => _values.GetValueOrDefault(name, fallback);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    /// <summary>
    /// The enabled keywords, in order and apart by spaces: each picks a variant of the shader, which the device builds
    /// with the keyword defined.
    /// </summary>
    public string Keywords { get; private set; } = "";

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    public void EnableKeyword(string keyword)
    {
        if (_keywords.Add(keyword))
        {
            KeywordsChanged();
        }
    }

    public void DisableKeyword(string keyword)
    {
        if (_keywords.Remove(keyword))
        {
            KeywordsChanged();
        }
    }

    /// <summary>Takes over another material's values and textures; false if it has another shader.</summary>
    internal bool CopyFrom(Material source)
    {
        if (source.Shader != shader)
        {
            return false;
        }

        _values.Clear();
        foreach (var (name, value) in source._values)
        {
            _values[name] = value;
        }

        _textures.Clear();
        foreach (var (name, texture) in source._textures)
        {
            _textures[name] = texture;
        }

        if (Keywords != source.Keywords)
        {
            _keywords.Clear();
            _keywords.UnionWith(source._keywords);
            Keywords = source.Keywords;
        }

        RenderQueue = source.RenderQueue;
        Version++;
        return true;
    }

    internal void AddTo(ref HashCode hash)
    {
        hash.Add(shader);
        hash.Add(Keywords);
        foreach (var value in _values)
        {
            hash.Add(value.Value);
        }

        // The texture and its version rather than its image, which a painted texture lets go of once it is uploaded.
        foreach (var texture in _textures)
        {
            hash.Add(texture.Value);
            hash.Add(texture.Value.Version);
        }
    }

    private void KeywordsChanged()
    {
        Keywords = string.Join(' ', _keywords);
        Version++;
    }
}
