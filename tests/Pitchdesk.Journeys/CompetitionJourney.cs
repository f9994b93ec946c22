namespace Pitchdesk.Journeys;

/// <summary>The journeys that let a season pass, after which the game has a queue of news to show first.</summary>
public abstract class CompetitionJourney : Journey
{
    /// <summary>Answers level-ups, notices and the other pop-ups until the screen has been quiet for a few seconds.</summary>
    protected void DismissPopUps(string? until = null)
    {
        for (var (round, quiet) = (0, 0); round < 60 && quiet < 3; round++)
        {
            Game.Advance(2);
            quiet++;
            if (until is not null && Game.IsVisible(until))
            {
                break;
            }

            // A dialog stands above the pop-ups.
            if (Game.IsVisible("ErrorDialog"))
            {
                Game.Click("ErrorDialog/Ok");
            }
            else if (Game.IsVisible("LevelUp/Now"))
            {
                Game.Click("\"Great\"");
            }
            else if (Game.IsVisible("Overlays/Scrim") || Game.IsVisible("RateUsDialog"))
            {
                Play("key Escape");
            }
            else
            {
                continue;
            }

            quiet = 0;
        }
    }
}
