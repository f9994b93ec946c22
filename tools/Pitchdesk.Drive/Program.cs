/*
 * Turns the command line of a run without a display into one DriverOptions and an exit code. Main
 * takes either a script or --kit, and both ways end in Drive, which owns the Driver while a
 * callback plays on it. A script is read whole and scanned before the driver exists, because what
 * it measures and which pop-ups it leaves out are options that are fixed at the start. The
 * script's results go to standard output, the log and the failures to standard error, and a failed
 * run exits with 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Generated.Tallis.Modules.Specials;
using Pitchdesk.Client;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Host;

namespace Pitchdesk.Drive;

/// <summary>Plays a script, or draws the kit's sheet.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var defaults = new DriverOptions();
        var script = new Argument<string>("SCRIPT")
        {
            Description = "A file of commands, or - for standard input.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var profile = new Option<string>("--profile") { Description = "A profile to keep; else a temporary one.", HelpName = "DIR" };
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => defaults.Seed };
        var clock = new Option<DateTimeOffset?>("--clock")
        {
            Description = "Start the virtual clock at this moment, such as 2026-12-30T00:30:00Z.",
            HelpName = "TIME",
            CustomParser = ParseMoment,
        };
        var size = new Option<(int Width, int Height)?>("--size") { HelpName = "WxH", CustomParser = ParseSize };
        var kit = new Option<string>("--kit") { Description = "Draw every control of the kit and stop.", HelpName = "FILE.png" };
        var noGl = new Option<bool>("--no-gl") { Description = "Draw in main memory, without 3D." };
        var newClub = new Option<bool>("--new-club") { Description = "Start a new account in the founding wizard." };
        var preview = new Option<bool>("--character-preview") { Description = "Start in the workbench of the 3D figures." };
        var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, not only warnings and errors." };
        // Nullable, like the academy and ranking options, so that leaving it out keeps the
        // server's own number while a given 0 still counts as a number.
        var market = new Option<int?>("--market") { Description = "Offer N players on each day's transfer market.", HelpName = "N" };
        var academy = new Option<int?>("--academy") { Description = "Start a new club's academy with N youths.", HelpName = "N" };
        var ranking = new Option<int?>("--ranking") { Description = "Rank N computer clubs on every ranking board.", HelpName = "N" };
        var specialEvent = new Option<CampaignType?>("--event")
        {
            Description = "Run the special events, beginning with KIND in a new world's first week.",
            HelpName = "KIND",
        };
        var compilation = new Option<string>("--compilation-log")
        {
            Description = "Write what the runtime compiled, bound and loaded in each measured frame to FILE.",
            HelpName = "FILE",
        };
        // The names come in the order of their values, so [1..] drops None, which ParsePopUps
        // refuses, and keeps All.
        var without = new Option<PopUp>("--without")
        {
            Description = $"Play without these of the real game's pop-ups, such as DailyReward,News: {string.Join(", ", Enum.GetNames<PopUp>()[1..])}.",
            HelpName = "POP-UPS",
            CustomParser = ParsePopUps,
        };

        var command = new RootCommand($"Plays Pitchdesk without a display, on a virtual clock.\n{Script.Commands}")
        {
            script, profile, seed, clock, size, kit, noGl, newClub, preview, verbose, market, academy, ranking, specialEvent, without, compilation,
        };
        command.Validators.Add(parsed =>
        {
            // The two null tests are equal when both inputs are given and when neither is; just
            // one of them has to be there.
            if (parsed.GetValue(script) is null == parsed.GetValue(kit) is null)
            {
                parsed.AddError("Give either a script or --kit.");
            }
        });
        command.SetAction(parsed =>
        {
            var quietest = parsed.GetValue(verbose) ? LogLevel.Info : LogLevel.Warning;
            // Most values are read here, once, but LogListener and AdjustServer are callbacks that
            // read theirs when they are called. The compilation log is only created here; Drive
            // writes it after the run.
            var options = defaults.Without(parsed.GetValue(without)) with
            {
                ProfileFolder = parsed.GetValue(profile),
                Seed = parsed.GetValue(seed),
                ClockStart = parsed.GetValue(clock),
                Width = parsed.GetValue(size)?.Width ?? (parsed.GetValue(kit) is null ? defaults.Width : KitSheet.PixelWidth),
                Height = parsed.GetValue(size)?.Height ?? defaults.Height,
                UsesOpenGl = !parsed.GetValue(noGl),
                StartsWithoutClub = parsed.GetValue(newClub),
                EntryPoint = parsed.GetValue(preview) ? GameEntry.ShowCharacterPreview : defaults.EntryPoint,
                SpecialEvent = parsed.GetValue(specialEvent),
                LogListener = entry => Print(entry, quietest),
                CompilationLog = parsed.GetValue(compilation) is { } log ? new CompilationLog(log) : null,
                AdjustServer = server => server with
                {
                    MarketSize = parsed.GetValue(market) ?? server.MarketSize,
                    AcademySize = parsed.GetValue(academy) ?? server.AcademySize,
                    RankingRivals = parsed.GetValue(ranking) ?? server.RankingRivals,
                },
            };
            if (parsed.GetValue(kit) is { } picture)
            {
                return Drive(options with { EntryPoint = GameEntry.ShowKit, Width = 2200, Height = 960 }, driver => DrawKit(driver, picture));
            }

            // Present by now: the validator lets a missing script through only with --kit, which
            // has returned above.
            var path = parsed.GetRequiredValue(script);
            string lines;
            try
            {
                // Standard input is read to its end before anything plays, so commands can't be
                // typed one by one against a running game.
                lines = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
            }
            catch (IOException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }

            // Looked up in the text beforehand, since the reference scene is measured before the
            // game starts; 0 when no line asks for figures.
            var referenceFrames = Script.Measures(lines) ? Script.ReferenceFrames : 0;
            PopUp leftOut;
            try
            {
                // A misspelt pop-up in a "without" line ends the run here, before a driver is
                // built.
                leftOut = Script.PopUpsLeftOut(lines);
            }
            catch (FormatException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }

            return Drive(options.Without(leftOut) with { ReferenceFrames = referenceFrames }, driver => new Script(driver, Console.Out).Run(lines));
        });
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Text without an offset is read as UTC, whatever the machine's zone or culture:
    /// 2026-12-30T00:30:00 means the same as with a Z, while +01:00 at its end makes it 23:30 UTC
    /// of the day before.
    /// </summary>
    private static DateTimeOffset? ParseMoment(ArgumentResult argument)
    {
        if (DateTimeOffset.TryParse(
            argument.Tokens[0].Value, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment))
        {
            return moment;
        }

        argument.AddError("A moment looks like 2026-12-30T00:30:00Z.");
        return null;
    }

    private static PopUp ParsePopUps(ArgumentResult argument)
    {
        // Turns the script parser's exception into a parse error, so that the option and a
        // "without" line take the same names. The None returned with it is never played, as an
        // error keeps the action from running.
        try
        {
            return Script.ParsePopUps(argument.Tokens[0].Value);
        }
        catch (FormatException failure)
        {
            argument.AddError(failure.Message);
            return PopUp.None;
        }
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // Exactly two positive whole numbers around a small x: 1600x900 passes, while 1600x900x2
        // has three parts and 0x900 fails the range test.
        if (argument.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, out var width) && int.TryParse(second, out var height) && width > 0 && height > 0)
        {
            return (width, height);
        }

        argument.AddError("A size looks like 1600x900.");
        return null;
    }

    /// <summary>
    /// Runs one driver from preparation to disposal and gives the exit code. Failures of the kinds
    /// that a run is expected to meet become a message and 1; other exceptions leave this method.
    /// </summary>
    private static int Drive(DriverOptions options, Action<Driver> play)
    {
        try
        {
            // As the game's program does before its window opens.
            GameEntry.Prepare();
            using (var driver = new Driver(options))
            {
                play(driver);
            }

            // Comes after the driver is disposed and only if play returned, so a run that throws
            // writes no log. An IOException from the writing itself is still reported below.
            options.CompilationLog?.Write();
            return 0;
        }
        catch (Exception failure) when (failure is DriveException or HostException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            if (failure.InnerException is { } cause)
            {
                // Printed whole, with its type and stack trace, because the message above tells
                // only what the driver or host made of it.
                Console.Error.WriteLine(cause);
            }

            return 1;
        }
    }

    private static void DrawKit(Driver driver, string picture)
    {
        // Lets one virtual second pass first, so that the shot shows the scene after it has played
        // rather than at its very start.
        driver.Advance(1);
        driver.Shot(picture);
    }

    private static void Print(LogEntry entry, LogLevel quietest)
    {
        // Relies on LogLevel's values rising with severity. Standard error keeps the log out of
        // the results that a script prints to standard output.
        if (entry.Level >= quietest)
        {
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }
    }
}
