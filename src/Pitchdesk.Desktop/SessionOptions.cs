using Pitchdesk.LocalServer;

namespace Pitchdesk.Desktop;

/// <summary>What one run of the game is started with.</summary>
public sealed record SessionOptions(string ProfileFolder)
{
    /// <summary>A server to play on; without one, the local server is started.</summary>
    public Uri? ServerAddress { get; init; }

    public int? Seed { get; init; }

    /// <summary>A link of the game to open once the game can hear it, as if it had been followed.</summary>
    public string? Link { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Off, notifications count as allowed in a new profile, so that the game never asks for them.</summary>
    public bool AsksForNotifications { get; init; } = true;

    /// <summary>Off, no news article opens by itself as a pop-up.</summary>
    public bool ShowsNewsPopUps { get; init; } = true;

    /// <summary>When the program started, real time, for the start-up time in the log; absent: when the game starts.</summary>
    public DateTime? ProgramStart { get; init; }

    /// <summary>Has the last word on the local server's options.</summary>
    public Func<ServerOptions, ServerOptions> AdjustServer { get; init; } = options => options;
}
