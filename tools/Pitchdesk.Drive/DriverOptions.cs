using Generated.Tallis.Modules.Specials;
using Pitchdesk.Client;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Drive;

/// <summary>What a driven run is started with.</summary>
public sealed record DriverOptions
{
    /// <summary>Without one, the run gets a temporary profile that goes with it.</summary>
    public string? ProfileFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The moment at which the virtual clock starts; without one, a new profile starts at a fixed morning.</summary>
    public DateTimeOffset? ClockStart { get; init; }

    public int Width { get; init; } = Screen.DefaultWidth;

    public int Height { get; init; } = Screen.DefaultHeight;

    /// <summary>Without OpenGL a run is faster and needs no driver, but its pictures lack everything 3D.</summary>
    public bool UsesOpenGl { get; init; }

    /// <summary>Virtual seconds for which a command waits for its target.</summary>
    public double Patience { get; init; } = 30;

    /// <summary>Whether a new account has to found its club in the wizard, as in the real game.</summary>
    public bool StartsWithoutClub { get; init; }

    /// <summary>
    /// The real game's pop-ups that this run goes without; it shows all of them unless a journey leaves out one that is
    /// not what it tests.
    /// </summary>
    public PopUp PopUpsLeftOut { get; init; }

    /// <summary>
    /// The audio driver through which the run opens the sound device, such as "dummy", which plays into nothing at the
    /// device's pace; with none the run opens no device and is silent, as the game is without one.
    /// </summary>
    public string? AudioDriver { get; init; }

    /// <summary>The same run without these pop-ups.</summary>
    public DriverOptions Without(PopUp popUps) => this with { PopUpsLeftOut = PopUpsLeftOut | popUps };

    public bool Shows(PopUp popUp) => (PopUpsLeftOut & popUp) == PopUp.None;

    /// <summary>The special event of a new world's first week, after which the others follow as in the game; none runs without.</summary>
    public CampaignType? SpecialEvent { get; init; }

    /// <summary>A link of the game that it is started with, as with the program's <c>--link</c>.</summary>
    public string? Link { get; init; }

    public Action EntryPoint { get; init; } = GameEntry.Start;

    /// <summary>
    /// Frames of the reference scene to measure before the game starts, so that benchmarks can be given as ratios to
    /// it; none when 0.
    /// </summary>
    public int ReferenceFrames { get; init; }

    public Func<ServerOptions, ServerOptions> AdjustServer { get; init; } = options => options;

    /// <summary>Where the runtime's compiling and binding in the measured frames is noted, if anywhere.</summary>
    public CompilationLog? CompilationLog { get; init; }

    /// <summary>Hears the game's log, on any thread.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
