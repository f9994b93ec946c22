using Pitchdesk.Engine;

namespace Orvex.VELL.Common;

/// <summary>Which game server the client talks to.</summary>
public sealed class BackendSettings
{
    public const string AssetName = "BackendSettings";
    public const string ResourcesPath = "Orvex/VELL";

    // The domain is reserved and never resolves: a run is pointed at its server from outside.
    private const string Domain = "pitchdesk.invalid";

    private static BackendSettings? _instance;

    static BackendSettings() => Statics.OnReset(() => (_instance, IsPreviewBuild) = (null, false));

    public enum Backends
    {
        Stage,
        Alder,
        Birch,
        Cedar,
        Prod,
        Rowan,
    }

    public static string AssetPath => $"{ResourcesPath}/Resources";

    /// <summary>A preview build shows diagnostics and also logs the errors that were handled.</summary>
    public static bool IsPreviewBuild { get; set; }

    public static BackendSettings Instance => _instance ??= Load();

    public string gameId { get; init; } = "tallis";

    public Backends backend { get; init; }

    /// <summary>The server that this run was started against, or else the address of the backend environment.</summary>
    public string Uri => Application.ServerAddress?.AbsoluteUri ?? $"wss://gateway.{gameId}.{backend}.{Domain}/".ToLowerInvariant();

    public static void SetInstance(BackendSettings settings) => _instance = settings;

    [Resource(AssetName)]
    internal static BackendSettings Shipped() => new() { backend = Backends.Prod };

    private static BackendSettings Load()
    {
        var settings = Resources.Find<BackendSettings>(AssetName) ?? new BackendSettings();
        if (settings.backend != Backends.Prod)
        {
            new SceneObject(nameof(NonProdIndicator)).With(new NonProdIndicator()).KeepAcrossScenes();
        }

        return settings;
    }
}
