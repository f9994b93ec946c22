namespace Pitchdesk.Engine;

/// <summary>The running game as a whole: where it keeps its files, whether it is on screen, and its end.</summary>
public static class Application
{
    private const int DefaultFrameRate = 60;

    private static string? _profilePath;
    private static LogFile? _logFile;
    private static Lazy<Uri?> _serverAddress = new((Uri?)null);
    private static bool _isHurried;

    static Application() => Statics.OnReset(Reset);

    /// <summary>Focus is lost when the window is minimised, not when the player turns to another window.</summary>
    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    /// <summary>Raised before the objects are destroyed at the end of a run.</summary>
    public static event Action? Quitting;

    public static string ProductName => "Pitchdesk";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    /// <summary>The folder of the files that ship with the game.</summary>
    public static string ContentPath { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static IHost Host { get; set; } = new HeadlessHost();

    /// <summary>The folder of everything this player's game keeps between runs.</summary>
    public static string ProfilePath => _profilePath ?? throw new InvalidOperationException("No profile is open.");

    /// <summary>The folder for files that can be made again.</summary>
    public static string CachePath => PrivateFiles.CreateFolder(Path.Combine(ProfilePath, "cache"));

    /// <summary>Where the files went that this start found damaged, so that the player can be told.</summary>
    public static List<string> SetAsideFiles { get; } = [];

    /// <summary>The server that this run was started against. Asking may wait for a server that is still starting.</summary>
    public static Uri? ServerAddress
    {
        get => _serverAddress.Value;
        set => _serverAddress = new(value);
    }

    /// <summary>Frames a second; zero or less leaves the pace to the display.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static bool IsPaused { get; private set; }

    public static bool IsFocused => !IsPaused;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Makes the folder this run's profile, reads its preferences and begins its log file.</summary>
    public static void OpenProfile(string folder)
    {
        _profilePath = PrivateFiles.CreateFolder(folder);
        _logFile?.Dispose();
        _logFile = new LogFile(Path.Combine(_profilePath, "game.log"));
        Log.Written += _logFile.Append;
        Preferences.Open(Path.Combine(_profilePath, "preferences.json"));
    }

    /// <summary>
    /// Names the server by a lookup that runs once, when the address is first asked for, so that the game can get going
    /// while its server starts. What the lookup throws, every later question throws too.
    /// </summary>
    public static void FindServerAddress(Func<Uri?> lookup) => _serverAddress = new(lookup);

    /// <summary>
    /// Asks for the next frame at once rather than at the frame rate's pace, for work that is spread over frames while
    /// the player waits for it. It holds for one frame.
    /// </summary>
    public static void Hurry() => _isHurried = true;

    /// <summary>For the host after each frame: whether the frame asked for the next one at once. Takes the request back.</summary>
    public static bool TakeHurry()
    {
        var isHurried = _isHurried;
        _isHurried = false;
        return isHurried;
    }

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens a web address. Addresses can come from the server, so nothing else is handed to the system.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Host.OpenAddress(uri);
        }
        else
        {
            Log.Warning($"Not opening \"{address}\": it is not a web address.");
        }
    }

    /// <summary>For the host: the window was minimised or restored.</summary>
    public static void SetMinimised(bool minimised)
    {
        if (minimised == IsPaused)
        {
            return;
        }

        IsPaused = minimised;
        Log.GuardEach(FocusChanged, IsFocused);
        Log.GuardEach(PauseChanged, IsPaused);
        Preferences.Save();
    }

    /// <summary>For the host: ends the game, saves what it leaves behind and clears the engine for another run.</summary>
    public static void Shutdown()
    {
        IsQuitRequested = true;
        Log.GuardEach(Quitting);
        Scenes.Reset();
        Preferences.Save();
        Statics.Reset();
    }

    private static void Reset()
    {
        _logFile?.Dispose();
        _logFile = null;
        FocusChanged = PauseChanged = null;
        Quitting = null;
        Host = new HeadlessHost();
        _profilePath = null;
        ServerAddress = null;
        SetAsideFiles.Clear();
        TargetFrameRate = DefaultFrameRate;
        IsPaused = IsQuitRequested = _isHurried = false;
    }
}
