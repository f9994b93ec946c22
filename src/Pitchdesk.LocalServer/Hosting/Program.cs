/*
 * Parses the command line into ServerOptions, starts the game server with them and keeps the
 * process alive until it is told to stop. Main only declares the options and makes Serve the
 * action of the root command. Serve checks the values, runs the server and turns the outcome into
 * the exit code: 0 after a normal stop, 1 after an I/O or access error, 2 for a value out of
 * range.
 */
using System.CommandLine;
using System.Net;

namespace Pitchdesk.LocalServer;

/// <summary>Runs the server on its own, so that several games can share one world.</summary>
internal static class Program
{
    private const int DefaultPort = 47800;

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; the default would
    /// give an empty string there, and the data folder would become a relative path.
    /// </summary>
    private static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static Task<int> Main(string[] args)
    {
        var port = new Option<int>("--port")
        {
            Description = "The loopback port to listen on; 0 takes a free one.",
            DefaultValueFactory = _ => DefaultPort,
        };
        var data = new Option<string>("--data")
        {
            Description = "The folder that holds the world.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(ApplicationData, "Pitchdesk.LocalServer"),
        };
        var seed = new Option<int?>("--seed") { Description = "The seed of a new world.", HelpName = "N" };
        var interval = new Option<int?>("--match-interval") { Description = "The time between match days.", HelpName = "MINUTES" };

        var command = new RootCommand("The local server of Pitchdesk.") { port, data, seed, interval };
        command.SetAction((parsed, stopping) => Serve(
            new ServerOptions
            {
                Port = parsed.GetValue(port),
                DataDirectory = parsed.GetValue(data),
                Seed = parsed.GetValue(seed),
                MatchInterval = parsed.GetValue(interval) is { } minutes ? TimeSpan.FromMinutes(minutes) : null,

                // As on the game's own server, a new manager founds his club in the game.
                NamesNewClubs = false,
            },
            stopping));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(ServerOptions options, CancellationToken stopping)
    {
        // Port 0 passes, as MinPort is 0. An interval that was not given is null, and a comparison
        // with null is false, so it passes too.
        if (options.Port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort || options.MatchInterval <= TimeSpan.Zero)
        {
            options.ReportProblem("The port must lie between 0 and 65535, and the match interval must be positive.");
            return 2;
        }

        try
        {
            using var server = GameServer.Start(options);
            Console.WriteLine($"Listening on {server.Address}");
            // The delay ends only by cancellation. SuppressThrowing makes that a normal return, so
            // a stop leads to exit code 0 instead of an exception that the filter below would let
            // through.
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            options.ReportProblem(e.Message);
            return 1;
        }
    }
}
