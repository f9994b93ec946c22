/*
 * Plays the memory script in the running game and compares the resident sizes it prints, so that
 * memory which grows with every trip between screens fails the test.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pitchdesk.Drive;

namespace Pitchdesk.Journeys;

public partial class MemoryJourneys : Journey
{
    [Fact]
    public void AMatchAndFiftyTripsBetweenHomeSquadAndLineupHoldWhatTheFirstTripHeld()
    {
        // The benchmark prints what is held at home, at the match's report, after the first trip and after the last.
        var script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "memory.txt"));
        Start(options => options.Without(Script.PopUpsLeftOut(script)));
        var printed = Play(script);

        var resident = Resident().Matches(printed).Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)).ToArray();
        // Exactly four readings make the fixed positions below valid: index 2 is the first trip,
        // index 3 the last.
        Assert.Equal(4, resident.Length);
        var (firstTrip, last) = (resident[2], resident[3]);
        // The last reading may be a tenth larger: after 300 MB, 330 passes and 331 fails.
        Assert.True(last <= firstTrip * 1.1, $"Resident after the first trip {firstTrip} MB, after the last {last} MB:{Environment.NewLine}{printed}");
    }

    [GeneratedRegex(@"^memory +resident (\d+) MB", RegexOptions.Multiline)]
    private static partial Regex Resident();
}
