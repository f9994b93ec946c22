using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;

/// <summary>The predefined kits and the patterns, each by id and in the order in which they are offered.</summary>
public sealed class JerseyConfigMapping
{
    public const string AssetName = "FieldPlayerAssets/JerseyConfigMapping";

    private static JerseyConfigMapping? _instance;

    private KitConfig? _defaultKit;
    private string? _starterKitId;
    private List<string>? _kits;

    static JerseyConfigMapping() => Statics.OnReset(() => _instance = null);

    public JerseyConfigMapping() => _instance = this;

    public static JerseyConfigMapping Instance
    {
        get => _instance ??= Resources.Load<JerseyConfigMapping>(AssetName)
            ?? throw new InvalidOperationException("Jersey config missing");
        set => _instance = value;
    }

    public OrderedDictionary<string, KitConfig> config { get; init; } = [];

    public OrderedDictionary<string, KitPattern> patterns { get; init; } = [];

    /// <summary>Where the logo sits on shirt and shorts: left, bottom, right and top in texture coordinates.</summary>
    public Vector4 logoPlacement { get; init; } = new(0.5f, 0.3625f, 0.9375f, 0.8f);

    public string StarterKitId => _starterKitId ??= FirstTagged(KitTag.Starter).Key;

    public KitConfig DefaultKit => _defaultKit ??= FirstTagged(KitTag.Default).Value;

    public List<string> GetAllKits() => _kits ??= [.. config.Keys];

    private KeyValuePair<string, KitConfig> FirstTagged(KitTag tag) =>
        config.FirstOrDefault(kit => kit.Value.tag.HasFlag(tag), config.First());
}
