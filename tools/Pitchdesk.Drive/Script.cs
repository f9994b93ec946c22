/*
 * Reads a script of one command a line and plays it on a Driver, writing what the commands report
 * to the given writer. The static methods scan the text before a driver exists, for what has to be
 * settled at the start: the reference scene and the pop-ups left out. Run then collects the lines
 * and walks them, calling itself for "repeat" blocks and Execute for the rest. Execute picks an
 * action by the words of the line, and the smaller methods parse what needs more than a number. A
 * failure stops the script as a DriveException that names the line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pitchdesk.Engine;

namespace Pitchdesk.Drive;

/// <summary>Runs commands, one a line, on a driver. Empty lines and lines that begin with "#" are skipped.</summary>
public sealed partial class Script(Driver driver, TextWriter output)
{
    /// <summary>
    /// Shown in the program's help and in the error for an unknown command. Nothing ties it to the
    /// switch in Execute, so a command added there has to be described here by hand.
    /// </summary>
    public const string Commands = """
          wait T [SECONDS]   play until the target is visible
          gone T             play until it is not
          expect TEXT        play until a visible text contains TEXT
          click T            also: hover T, and twice T, which clicks again at once
          drag T T           also: hold T T, which keeps the button down over the second until release
          wheel T N          N notches on; back if negative
          type TEXT
          key NAME           such as Escape, Enter or Control+A
          advance SECONDS
          minimise SECONDS
          link ADDRESS       open a link of the game, as if it had been followed
          book N             book N small sums in and out of the club's budget, for a long history
          letters N          send the manager N letters, for a full inbox
          restart [SECONDS]  quit, stay away that long, start again
          resize WxH         give the window another size, as a player dragging its edge
          season             give the club the strongest players, play its league to the end and answer the pop-ups
                             until the season's summary shows
          without POP-UPS    go without these of the real game's pop-ups, such as DailyReward,News or all; read
                             when the run starts, with a line that says why
          popups [T]         close the pop-ups that the game shows, each with its own button, until none comes
                             or T shows
          tree [T]           print visible names, texts and rectangles
          shot FILE.png
          bench FRAMES [scroll T | click T | drag]   measure; optionally turning the wheel over T, from a click on T,
                             or sweeping what is held up and down
          portraits          render the squad's portraits anew and time them
          bakes              time the texture bakers: padding, layers, a cached bake and a fetch
          reference          the reference scene's figures, measured before the game started
          rows N             show a test screen over the game: the game's table with N rows, named TestList
          draw FRAMES        play frames and really draw them
          check FRAMES [NAME] [scroll T | click T | drag]   play as bench does and compare each frame's kept picture
                             with a whole drawing (beyond 4/255); the one that differs most is saved as NAME-kept.png, -whole.png, -differs.png
          memory             the memory held after a full collection
          heaps              where the resident memory lies now, without a collection: files mapped, the C library's
                             heaps (each one's use and free pages) and its large blocks, and what Skia holds on the card
          repeat N ... end   the lines between, N times
        A script that benches measures the reference first, and gives every figure also as a ratio to it.
        A target T is a name, a "visible text" or a path of them, such as Squad/Row[2]/"Sell".
        """;

    /// <summary>Frames of the reference scene to measure before a script that benches.</summary>
    public const int ReferenceFrames = 300;

    /// <summary>
    /// The target at which PlayOutSeason stops closing pop-ups, so that the summary is left open
    /// for the script's next line.
    /// </summary>
    private const string SeasonSummaryOverlay = "SeasonSummaryOverlay";

    /// <summary>
    /// Wraps the text in a reader so that both ways in split lines alike.
    /// </summary>
    public void Run(string script) => Run(new StringReader(script));

    /// <summary>Whether the script measures anything, and so needs the reference scene measured first.</summary>
    public static bool Measures(string script) =>
        script.Split('\n').Any(line => line.Trim().Split(' ')[0] is "bench" or "reference");

    /// <summary>The pop-ups that the script's "without" lines leave out, which the run has to be started without.</summary>
    public static PopUp PopUpsLeftOut(string script) =>
        script.Split('\n').Select(line => line.Trim().Split(' ', 2)).Where(words => words is ["without", _])
            .Aggregate(PopUp.None, (all, words) => all | ParsePopUps(words[1]));

    /// <summary>Pop-ups named by a list such as DailyReward,News; "all" names every one.</summary>
    public static PopUp ParsePopUps(string names)
    {
        var popUps = PopUp.None;
        foreach (var name in names.Split(',', StringSplitOptions.TrimEntries))
        {
            // TryParse also accepts numbers, such as 4 for DailyReward, so the first character
            // must be a letter. An empty name, as in "News,,DailyReward", fails TryParse first,
            // which keeps name[0] from being read on an empty string. None is refused because it
            // would leave nothing out.
            if (!Enum.TryParse<PopUp>(name, ignoreCase: true, out var popUp) || !char.IsLetter(name[0]) || popUp == PopUp.None)
            {
                throw new FormatException($"No pop-up is called {name}; they are {string.Join(", ", Enum.GetNames<PopUp>()[1..])}.");
            }

            // Flags add up, and a name given twice changes nothing: DailyReward,News is 4 | 16 =
            // 20.
            popUps |= popUp;
        }

        return popUps;
    }

    public void Run(TextReader script)
    {
        // All lines are collected before the first one runs, since "repeat" has to go back to
        // earlier ones. Trimming lets the lines of a block be indented.
        var lines = new List<string>();
        while (script.ReadLine() is { } line)
        {
            lines.Add(line.Trim());
        }

        Run(lines, 0, lines.Count);
    }

    // Runs lines [start, end), the blocks of "repeat N" to their "end" as many times as they say.
    private void Run(List<string> lines, int start, int end)
    {
        for (var index = start; index < end; index++)
        {
            var line = lines[index];
            try
            {
                if (line.Split(' ') is ["repeat", var times])
                {
                    // Found before the first round, so a block without an end fails before any of
                    // its commands has run.
                    var blockEnd = BlockEnd(lines, index, end);
                    // Zero or a negative number skips the block altogether.
                    for (var round = Number<int>(times); round > 0; round--)
                    {
                        Run(lines, index + 1, blockEnd);
                    }

                    // The loop's own step then moves past the "end". Only an "end" without a
                    // "repeat" gets as far as Execute, which refuses it as no command.
                    index = blockEnd;
                }
                else if (line.Length > 0 && !line.StartsWith('#'))
                {
                    Execute(line);
                }
            }
            catch (DriveException failure) when (!failure.Message.StartsWith("Line ", StringComparison.Ordinal))
            {
                // Lines count from 1 here. A failure in a nested block is named by the innermost
                // call; the filter above lets it through the outer ones, as its message already
                // begins with "Line ". The inner exception is handed on because the program prints
                // it.
                throw new DriveException($"Line {index + 1}, {line}: {failure.Message}", failure.InnerException);
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException or IOException or TimeoutException)
            {
                // Bad numbers, unknown key names, and file or time-out failures become the one
                // exception type that the program reports for a script.
                throw new DriveException($"Line {index + 1}, {line}: {failure.Message}");
            }
        }
    }

    // The line of the "end" that closes the "repeat" at the start, nested blocks skipped.
    private static int BlockEnd(List<string> lines, int start, int end)
    {
        // Depth counts the blocks still open. With repeat, click, repeat, wait, end, end it goes
        // 1, 1, 2, 2, 1, 0, and the last index is returned. The bound is the end of the enclosing
        // block, so a nested search can't take an "end" from outside.
        for (var (index, depth) = (start + 1, 1); index < end; index++)
        {
            depth += lines[index].Split(' ')[0] switch { "repeat" => 1, "end" => -1, _ => 0 };
            if (depth == 0)
            {
                return index;
            }
        }

        throw new DriveException("This repeat has no end.");
    }

    /// <summary>
    /// The invariant culture makes 0.5 mean a half on a machine that writes decimals with a comma
    /// too. A word that is no number throws FormatException, to which Run adds the line.
    /// </summary>
    private static T Number<T>(string word) where T : IParsable<T> => T.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs a quote at both ends, thus at least two characters: "Sell" loses its quotes, while a
    /// lone quote or one in the middle stays.
    /// </summary>
    private static string Unquoted(string text) => text is ['"', .., '"'] ? text[1..^1] : text;

    /// <summary>
    /// A word is a run of quoted pieces and non-blanks, so Squad/"Sell all" stays one word despite
    /// its space. A quote that is never closed counts as an ordinary character, and the text then
    /// breaks at its blanks.
    /// </summary>
    [GeneratedRegex("""(?:"[^"]*"|\S)+""")]
    private static partial Regex Word();

    /// <summary>
    /// Expects a trimmed line that is not empty, as Run passes it: words[0] has to exist and to
    /// start at the first character for the cut below to be right.
    /// </summary>
    private void Execute(string line)
    {
        var words = Word().Matches(line).Select(word => word.Value).ToArray();
        // What follows the command, as it was written. Commands that take free text use this
        // instead of the words, so that blanks inside the text survive: expect Sell  all looks for
        // both spaces.
        var rest = Unquoted(line[words[0].Length..].Trim());
        // The pattern fixes the number of words too, so a known command with a word too many or
        // too few ends in the last arm, which lists the commands. Targets keep their quotes, which
        // tell a visible text from a name.
        Action command = words switch
        {
            ["wait", var target] => () => driver.Wait(target),
            ["wait", var target, var seconds] => () => driver.Wait(target, Number<double>(seconds)),
            ["gone", var target] => () => driver.WaitGone(target),
            ["expect", _, ..] => () => driver.Expect(rest),
            ["click", var target] => () => driver.Click(target),
            ["hover", var target] => () => driver.Hover(target),
            ["twice", var target] => () => driver.DoubleClick(target),
            ["drag", var from, var to] => () => driver.Drag(from, to),
            ["hold", var from, var to] => () => driver.Hold(from, to),
            ["release"] => driver.Release,
            ["wheel", var target, var notches] => () => driver.Wheel(target, Number<int>(notches)),
            ["type", _, ..] => () => driver.Type(rest),
            ["key", var name] => () => Press(name),
            ["advance", var seconds] => () => driver.Advance(Number<double>(seconds)),
            ["minimise", var seconds] => () => driver.Minimise(Number<double>(seconds)),
            ["link", _] => () => driver.OpenLink(rest),
            ["book", var count] => () => driver.Book(Number<int>(count)),
            ["letters", var count] => () => driver.SendLetters(Number<int>(count)),
            ["season"] => PlayOutSeason,
            ["restart"] => () => driver.Restart(),
            ["restart", var seconds] => () => driver.Restart(Number<double>(seconds)),
            ["resize", var size] => () => Resize(size),
            ["without", var names] => () => LeaveOut(ParsePopUps(names)),
            ["popups"] => () => driver.ClosePopUps(),
            ["popups", var target] => () => driver.ClosePopUps(until: target),
            ["tree"] => () => output.WriteLine(driver.Tree()),
            ["tree", var target] => () => output.WriteLine(driver.Tree(target)),
            ["shot", _, ..] => () => driver.Shot(rest),
            ["bench", var frames] => () => output.WriteLine(driver.Bench(Number<int>(frames))),
            ["bench", var frames, "scroll", var target] => () => output.WriteLine(driver.Bench(Number<int>(frames), target)),
            ["bench", var frames, "click", var target] => () => output.WriteLine(driver.Bench(Number<int>(frames), clicked: target)),
            ["bench", var frames, "drag"] => () => output.WriteLine(driver.Bench(Number<int>(frames), dragged: true)),
            ["check", var frames, .. var gesture] => () => output.WriteLine(Check(Number<int>(frames), gesture)),
            ["portraits"] => () => output.WriteLine(driver.RenderPortraits()),
            ["bakes"] => () => output.WriteLine(driver.MeasureBakes()),
            ["rows", var count] => () => TestList.Show(Number<int>(count)),
            ["draw", var frames] => () => driver.Draw(Number<int>(frames)),
            ["memory"] => () => output.WriteLine(driver.Memory()),
            ["heaps"] => () => output.WriteLine(driver.Heaps()),
            ["reference"] => () => output.WriteLine(driver.Reference ?? throw new DriveException("The reference was not measured.")),
            _ => throw new DriveException($"That is not a command. These are:{Environment.NewLine}{Commands}"),
        };
        // Numbers and names are parsed inside the chosen action, so they fail here, within the try
        // of Run that adds the line.
        command();
    }

    /// <summary>
    /// Words after the frame count: an optional name for the saved pictures, then a gesture. The
    /// slice takes what stands before the gesture: "scroll List" leaves it empty and passes null as
    /// the name, "menu scroll List" passes menu, and two words before the gesture are refused.
    /// </summary>
    private string Check(int frames, string[] words) => words switch
    {
        [] => driver.CheckKept(frames),
        [var saved] => driver.CheckKept(frames, saved),
        [.. var saved, "scroll", var target] when saved.Length < 2 => driver.CheckKept(frames, saved.FirstOrDefault(), scrolled: target),
        [.. var saved, "click", var target] when saved.Length < 2 => driver.CheckKept(frames, saved.FirstOrDefault(), clicked: target),
        [.. var saved, "drag"] when saved.Length < 2 => driver.CheckKept(frames, saved.FirstOrDefault(), dragged: true),
        _ => throw new DriveException("check FRAMES [NAME] [scroll T | click T | drag]"),
    };

    private void LeaveOut(PopUp popUps)
    {
        // Changes nothing, since a running game can't be started anew without a pop-up; it checks
        // that the run was begun that way. Every flag asked for must be left out: with DailyReward
        // (4) left out, asking for 20 gives 4 & 20 = 4 and throws.
        if ((driver.PopUpsLeftOut & popUps) != popUps)
        {
            throw new DriveException("This run has these pop-ups: a script's without lines are read as the run starts.");
        }
    }

    private void Resize(string size)
    {
        // Checks only that there are two parts around a small x; a part that is no whole number
        // fails in Number.
        if (size.Split('x') is not [var width, var height])
        {
            throw new DriveException("resize WIDTHxHEIGHT");
        }

        driver.Resize(Number<int>(width), Number<int>(height));
    }

    private void PlayOutSeason()
    {
        driver.PlayOutSeason();
        // Has to follow the playing, which brings up the pop-ups to be answered.
        driver.ClosePopUps(until: SeasonSummaryOverlay);
    }

    private void Press(string combination)
    {
        // The last name is the key and those before it are modifiers, so ctrl+a becomes Control
        // and a, and Escape alone has none. Enum.Parse throws ArgumentException for an unknown
        // name, which Run reports with the line.
        var names = combination.Replace("ctrl", nameof(KeyModifiers.Control), StringComparison.OrdinalIgnoreCase).Split('+');
        var modifiers = names[..^1]
            .Aggregate(KeyModifiers.None, (all, name) => all | Enum.Parse<KeyModifiers>(name, ignoreCase: true));
        driver.Press(Enum.Parse<Key>(names[^1], ignoreCase: true), modifiers);
    }
}
