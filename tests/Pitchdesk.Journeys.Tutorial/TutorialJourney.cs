namespace Pitchdesk.Journeys;

/// <summary>The tutorial's journeys that begin as a new manager founds his club.</summary>
public abstract class TutorialJourney : Journey
{
    // The window's size for screenshots, when not the default, as "1280x720".
    private static int[]? ShotSize => Environment.GetEnvironmentVariable("PITCHDESK_SHOT_SIZE")?.Split('x').Select(int.Parse).ToArray();

    /// <summary>Founds Harbour Town, managed by Sam, and enters the game, where the founded club's tutorial begins.</summary>
    protected new void FoundClub()
    {
        Start(options => ShotSize is [var width, var height]
            ? options with { StartsWithoutClub = true, Width = width, Height = height }
            : options with { StartsWithoutClub = true });
        base.FoundClub();
        EnterGame();
    }
}
