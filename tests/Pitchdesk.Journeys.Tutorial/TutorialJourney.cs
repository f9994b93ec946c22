namespace Pitchdesk.Journeys;

/// <summary>The tutorial's journeys that begin as a new manager founds his club.</summary>
public abstract class TutorialJourney : Journey
{
    private const string Founding = """
        click ConsentStep/Continue
        click CrestStep/Continue
        click ClubName
        key Control+A
        type Harbour Town
        click NameStep/Continue
        click ManagerName
        type Sam
        click ManagerStep/Continue
        click TalentStep/Continue
        gone TalentStep
        click KitStep/Continue
        """;

    /// <summary>Founds Harbour Town, managed by Sam, and enters the game, where the founded club's tutorial begins.</summary>
    protected void FoundClub()
    {
        Start(options => options with { StartsWithoutClub = true });
        Play(Founding);
        EnterGame();
    }
}
