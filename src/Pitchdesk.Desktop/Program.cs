/*
 * Reads the command line, checks it and plays one session in a window. Main turns the options into
 * a SessionOptions and an entry point, and Play runs them and returns the exit code. Refusals
 * raised as a HostException end as a line on the error stream and exit code 1. The parsers reject
 * a bad address or link earlier, before any profile is taken.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using Pitchdesk.Client;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Host;

namespace Pitchdesk.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder that holds the saved game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder,
        };
        var server = new Option<Uri>("--server")
        {
            Description = "Play on this wss:// server, or ws:// on this machine, instead of the built-in one.",
            HelpName = "ADDRESS",
            CustomParser = ParseServerAddress,
        };
        // Nullable, so that a seed of 0 differs from none. It reaches only the local server, so it
        // has no effect together with --server.
        var seed = new Option<int?>("--seed") { Description = "The seed of a new world.", HelpName = "N" };
        var link = new Option<string>("--link")
        {
            Description = "Open a link of the game, such as a shared player or the sign-in link of a mail.",
            HelpName = "ADDRESS",
            CustomParser = ParseLink,
        };

        var preview = new Option<bool>("--character-preview") { Description = "Look at the 3D figures instead of playing." };
        var command = new RootCommand("Pitchdesk, a football club-management game.") { profile, server, seed, link, preview };
        // The start time is converted to UTC because the session subtracts it from
        // DateTime.UtcNow; local time would shift the result by the zone's offset. The preview
        // swaps only the entry point: profile, server and window start as usual.
        command.SetAction(parsed => Play(new SessionOptions(parsed.GetRequiredValue(profile))
        {
            ServerAddress = parsed.GetValue(server),
            Seed = parsed.GetValue(seed),
            Link = parsed.GetValue(link),
            ProgramStart = Process.GetCurrentProcess().StartTime.ToUniversalTime(),
        }, parsed.GetValue(preview) ? GameEntry.ShowCharacterPreview : GameEntry.Start));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Accepts wss to any host but ws only to a loopback one such as localhost. An added error
    /// keeps the command's action from running, so the null is not played with.
    /// </summary>
    private static Uri? ParseServerAddress(ArgumentResult argument)
    {
        // The login token must not cross a network in the clear, so the game would refuse to connect anyway.
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address)
            && (address.Scheme == "wss" || (address.Scheme == "ws" && address.IsLoopback)))
        {
            return address;
        }

        argument.AddError("The server's address must begin with wss://, or with ws:// for a server on this machine.");
        return null;
    }

    /// <summary>
    /// Read serves only as a check here; the text itself is passed on, and the session opens it
    /// when the game starts.
    /// </summary>
    private static string? ParseLink(ArgumentResult argument)
    {
        var address = argument.Tokens[0].Value;
        if (LinkActivations.Read(address) is not null)
        {
            return address;
        }

        argument.AddError($"Only links that begin with {LinkActivations.ShareBase} or {LinkActivations.MailAddress} open the game, "
            + "and none longer than 2,000 characters.");
        return null;
    }

    private static int Play(SessionOptions options, Action entryPoint)
    {
        try
        {
            GameEntry.Prepare();
            // The session comes first: a profile in use is refused before a window opens, and the
            // local server starts up meanwhile. Disposal runs in reverse, so the window closes
            // before the server stops and the profile is released.
            using var session = new GameSession(options);
            using var window = new GameWindow("Pitchdesk");
            try
            {
                session.StartGame(window, entryPoint, ShowOnConsole);
                window.Run();
                // A local server that fails to start makes the game quit, so Run can return as if
                // the player had left. This rethrows the cause, which gives exit code 1 instead of
                // 0.
                session.ThrowIfServerFailed();
            }
            finally
            {
                // The game's pictures live in the window's context, so it has to end first.
                Application.Shutdown();
            }

            return 0;
        }
        catch (HostException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    /// <summary>
    /// Receives the log entries that the session subscribes it to, and drops those below Error.
    /// </summary>
    private static void ShowOnConsole(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
