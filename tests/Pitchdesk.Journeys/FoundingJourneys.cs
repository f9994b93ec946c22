/*
 * Plays the wizard that founds a club, from consent through crest, names and talent to the kit,
 * and the later editing of kit, colours and crest. Wizard tests start without a club, run shared
 * scripts such as FoundingNames and TalentAndKit, and then read the client's models or widgets. A
 * script finds its widgets only while the wizard stands on the step where the script begins, so
 * the order of the calls matters. Restarts make the client load its state again, which shows what
 * was kept. Where looks count, frames are drawn, copied as bitmaps and compared by
 * Pictures.Difference.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Generated.Tallis;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;
using SkiaSharp;
using ClubRequest = Generated.Tallis.Modules.Club.ClientRequestType;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Journeys;

public class FoundingJourneys : Journey
{
    /// <summary>
    /// Begins on the talent step and ends by leaving the kit step, which sends off the founding.
    /// Tests that look for a player called Founder or for the kit "violet" rest on the name typed
    /// and the one step back through the jerseys, so a change here must be matched there.
    /// </summary>
    private const string TalentAndKit = """
        click HairType/Next
        click LastName
        key Control+A
        type Founder
        click TalentStep/Continue
        gone TalentStep
        click KitStep/Jersey/Previous
        click KitStep/Continue
        """;

    /// <summary>
    /// Resolved at every read, so it follows the change from the mock club to the founded one and
    /// the new model after a restart.
    /// </summary>
    private static ClubVO Club => Get<IClubModel>().MyClub;

    private string Propose(string button, string field)
    {
        Game.Click(button);
        return Game.TextOf(field);
    }

    /// <summary>
    /// Draws a frame before it reads the widget, so that the bitmap shows the present state and not
    /// that of an earlier drawing.
    /// </summary>
    private SKBitmap Seen(string picture)
    {
        Draw();
        return Game.Wait(picture).Showing();
    }

    /// <summary>
    /// Reads the portrait from the cache under the key that the player has now, so it must be
    /// called again after a kit change. The copy keeps an earlier portrait available for comparison
    /// with a later one.
    /// </summary>
    private static SKBitmap PortraitOf(FieldPlayerVO player) =>
        Get<IAssetCache<string, Texture>>().Load(SquadTextureRenderer.GetCacheKey(player))!.ReadPixels().Copy();

    // Live pictures follow their cameras only in frames that are drawn.
    private void Draw()
    {
        // The shot is taken for the frame it draws, and its file is thrown away. The unique name
        // keeps test runs side by side from deleting each other's picture.
        var picture = Path.Combine(Path.GetTempPath(), $"founding-{Guid.NewGuid():N}.png");
        Game.Shot(picture);
        File.Delete(picture);
    }

    // A look, the one before it and that look again, each seen as long after its change: the figure restarts its idle
    // with every change, so the first and the last picture agree and the middle one must not.
    private void AssertTheFigureChanges(string step, string stepper, string what)
    {
        // Tuple members are evaluated from left to right, so with the stepper at option n the
        // looks are n+1, n and n+1. The wizard is left one option further on than it was found.
        var (look, before, again) = (Look($"{stepper}/Next"), Look($"{stepper}/Previous"), Look($"{stepper}/Next"));

        // Stubble is faint: count every pixel that a close look can tell apart.
        const int Faint = 4;
        var (changed, unchanged) = (Pictures.Difference(look, before, Faint), Pictures.Difference(look, again, Faint));
        // The differences are fractions: more than 0.3 % of the picture must change, and the
        // repeat must differ by less than a third of that. If a beard changes 0.9 %, the repeat
        // may differ by just under 0.3 %, which leaves room for small deviations in the idle
        // movement.
        Assert.True(changed > 0.003 && unchanged < changed / 3, $"A change of {what} changed {changed:P2} of the figure, a repeat {unchanged:P2}.");

        SKBitmap Look(string button)
        {
            Game.Click(button);
            Game.Advance(1.5);
            Draw();
            return Game.Wait($"{step}/Figure").Showing();
        }
    }

    [Fact]
    public void AFreshProfileFoundsAClubThatSurvivesARestart()
    {
        Start(options => options with { StartsWithoutClub = true });
        Play("""
            click ConsentStep/PrivacyPolicy
            wait ConsentStep/Policy
            key Escape
            gone ConsentStep/Policy
            """);
        Game.Click("ConsentStep/Continue");
        // Gives the three colour fields the same swatch, which is how the crest step comes to
        // refuse with its demand for two different colours. The random crest chosen afterwards
        // gets past it.
        for (var field = 0; field < 3; field++)
        {
            Game.Click("CrestStep/Colors/Swatch[0]");
            Game.Click("ColorMode/Next");
        }

        // The names fail for different reasons: "fc" is too short, while "-.'" is long enough but
        // has no letter. Escape here dismisses the refusal and leaves the wizard on the name step,
        // so the field can be filled again.
        Play("""
            click CrestStep/Continue
            expect at least two different colours
            click CrestStep/Random
            click CrestStep/Continue
            click ClubName
            key Control+A
            type fc
            click NameStep/Continue
            expect is too short
            key Escape
            click ClubName
            key Control+A
            type -.'
            click NameStep/Continue
            expect Please enter a name made of letters
            key Escape
            click ClubName
            key Control+A
            type Harbour 😀 Town
            """);

        // A character that no name takes is kept out with a word, the rule's note lit; the spaces it leaves collapse.
        Assert.True(Game.Wait("NameStep/NameRule").GetComponent<RefusalNote>()!.IsLit);
        // The field still holds both spaces that stood around the removed character. They become
        // one when the name is submitted, which the later look for "Harbour Town" confirms.
        Assert.Equal("Harbour  Town", Game.Wait("ClubName").GetComponent<TextInput>()!.Value);
        Play("""
            click NameStep/Continue
            click ManagerName
            type Sam
            click ManagerStep/Continue
            """);
        Play(TalentAndKit);
        EnterGame();
        Play("expect Harbour Town");
        // The tint is cloned so that the comparison after the restart is made against values of
        // its own and not against an object the game might change.
        var (logo, tint) = (Club.logoName, Club.logoTintData!.Clone());

        Game.Restart();
        EnterGame();

        Assert.Equal(("Harbour Town", logo, "violet", "Sam"), (Club.name, Club.logoName, Club.kit!.PredefinedKitId, Me.displayName));
        Assert.True(tint.Equals(Club.logoTintData));
        Assert.True(Me.dsgvoState.accepted);
        Assert.Single(Get<ISquadModel>().MySquad.fieldPlayers, player => player.lastName == "Founder");
    }

    [Fact]
    public void EscapeStepsBackThroughTheWizardWithTheValuesEnteredAndDoesNothingOnTheFirstStep()
    {
        Start(options => options with { StartsWithoutClub = true });
        // Escape on the consent step must leave that step usable, which the click on its button
        // proves. The same key on the crest step then leads back to consent.
        Play("""
            wait ConsentStep/Continue
            key Escape
            advance 1
            click ConsentStep/Continue
            wait CrestStep/Continue
            advance 1
            key Escape
            gone CrestStep
            click ConsentStep/Continue
            click CrestStep/Continue
            """);
        Play(FoundingNames);
        // Waiting for a step to go before the next Escape makes sure that the key reaches the step
        // before it: first from talent to manager, then from manager to club name.
        Play("""
            wait TalentStep/Continue
            key Escape
            gone TalentStep
            key Escape
            gone ManagerStep
            """);
        Assert.Equal("Harbour Town", Game.Wait("ClubName").GetComponent<TextInput>()!.Value);
        // Only the club name is typed again. The manager step is passed untouched, so the "Sam"
        // checked at the end must be the value entered before stepping back.
        Play("""
            click ClubName
            key Control+A
            type Lakeside
            click NameStep/Continue
            click ManagerStep/Continue
            """);
        Play(TalentAndKit);
        EnterGame();

        Assert.Equal(("Lakeside", "Sam"), (Club.name, Me.displayName));
    }

    [Fact]
    public void AFirstSessionWithAFriendlyAndARestartNeverFetchesATextureById()
    {
        // The friendly, not the lessons before it, is what this session is about.
        Start(options => options with { StartsWithoutClub = true, AdjustServer = server => server with { GuidesFoundedClubs = false } });
        Game.Click("ConsentStep/Continue");
        Game.Click("CrestStep/Continue");
        Play(FoundingNames);
        Play(TalentAndKit);
        EnterHome();
        Play("""
            click MenuButton
            click SideMenu/squad
            wait SquadTile
            advance 2
            key Escape
            click PlayFriendly
            click FriendlyEasy/Start
            wait LineupContextNew
            advance 3
            click "Start match"
            advance 20
            """);
        Game.Restart();
        EnterHome();

        // The restart spreads the session over two logs, so both are read, the old one first. A
        // file that does not exist is skipped.
        var log = string.Join('\n', new[] { "game.log.old", "game.log" }
            .Select(name => Path.Combine(Application.ProfilePath, name))
            .Where(File.Exists)
            .Select(File.ReadAllText));
        // Shows that the first session's log is really among the text; without it the checks for
        // missing messages could pass on too little.
        Assert.Contains("founding the club", log);
        // Splitting at a text gives one piece more than its occurrences: two starts leave two
        // "Loaded in" and three pieces, hence the 1 taken off.
        Assert.Equal(2, log.Split("Loaded in").Length - 1);
        Assert.All(
            new[] { "only use local", "Failed to load local asset", "Could not dissolve texture baker textures", "Failed to resolve texture" },
            line => Assert.DoesNotContain(line, log));
    }

    [Fact]
    public void EveryChoiceOfTheWizardShowsAsItIsMadeAndTheFoundedClubOnHome()
    {
        Start(options => options with { StartsWithoutClub = true, UsesOpenGl = true, Width = 640, Height = 360 });
        Play("""
            click ConsentStep/Continue
            click CrestStep/Random
            click CrestStep/Continue
            """);
        // ToList makes the three clicks happen once, here; left lazy, the query would click again
        // each time it was read. Two random names may coincide by chance, so it is enough that the
        // three are not all the same.
        var proposals = Enumerable.Range(0, 3).Select(_ => Propose("NameStep/Random", "ClubName")).ToList();
        Assert.True(proposals.Distinct().Count() > 1, $"The random names were {string.Join(", ", proposals)}");
        var crest = Game.Wait("NameStep/Crest").GetComponentInChildren<Sprite>()!;
        // The values are taken from the widget now, because the home screen shows the crest in
        // another widget that has to match them.
        var (logo, tint) = (crest.SpriteName, crest.Tint);
        Play(FoundingNames);
        Assert.NotEqual(Propose("TalentStep/RandomName", "FirstName"), Propose("TalentStep/RandomName", "FirstName"));

        // Close up, where a beard is more than a few pixels.
        Game.Click("TalentStep/SwitchCamera");
        foreach (var part in new[] { "HairType", "SkinTone", "FacialHair" })
        {
            AssertTheFigureChanges("TalentStep", $"TalentStep/{part}", part);
        }

        Play("""
            click TalentStep/Continue
            gone TalentStep
            """);
        AssertTheFigureChanges("KitStep", "KitStep/Jersey", "kit");
        Game.Click("KitStep/Continue");
        EnterGame();

        // The first pass looks at the game just founded, the second at the one loaded after a
        // restart, so the crest must come back from stored data too.
        for (var run = 0; run < 2; run++)
        {
            Game.Expect("Harbour Town");
            var home = Game.Wait("ClubStatus/ClubCrest").GetComponentInChildren<Sprite>()!;
            Assert.Equal((logo, tint), (home.SpriteName, home.Tint));
            Game.Restart();
            EnterGame();
        }
    }

    [Fact]
    public void ASeededGameProposesTheSameTalentAgain()
    {
        Start(options => options with { StartsWithoutClub = true });
        Game.Click("ConsentStep/Continue");
        // Expects the wizard on the crest step. After the restart it opens there, since consent
        // was already given, and so the second call needs no click on the consent step.
        string Talent()
        {
            Game.Click("CrestStep/Continue");
            Play(FoundingNames);
            Game.Advance(1);
            return $"{Game.TextOf("TalentStep/FirstName")} {Game.TextOf("TalentStep/LastName")}";
        }

        var talent = Talent();
        Game.Restart();

        // The names are compared as they stand on the talent step, before anything is typed there,
        // so they are the game's own proposals.
        Assert.Equal(talent, Talent());
    }

    [Fact]
    public void ARefusedSetUpIsAskedForAgainWithoutConsent()
    {
        Start(options => options with { StartsWithoutClub = true });
        // Must be set before the kit step is left, which sends the set-up. It refuses a single
        // request, so the second founding goes through.
        RefuseOnce(ModuleType.Club, ClubRequest.SetupClub);
        Game.Click("ConsentStep/Continue");
        Game.Click("CrestStep/Continue");
        Play(FoundingNames);
        Play(TalentAndKit);
        // The refused founding must leave the mock club in place.
        Assert.True(Club.isMockClub);

        Game.Click("ErrorDialog/Ok");
        // The wizard starts over at the crest and not at consent; were consent asked for again,
        // this click would find no target.
        Game.Click("CrestStep/Continue");
        Play(FoundingNames);
        Play(TalentAndKit);
        EnterGame();

        Assert.Equal(("Harbour Town", false, "violet"), (Club.name, Club.isMockClub, Club.kit!.PredefinedKitId));
        // The wizard was completed twice, yet one Founder may be in the squad: the refused attempt
        // must not have left a player behind.
        Assert.Single(Get<ISquadModel>().MySquad.fieldPlayers, player => player.lastName == "Founder");
    }

    [Fact]
    public void AnEditedKitDressesThePortraitsAndTheBestThreeAndTheClubColourTheStands()
    {
        Start(options => options with { UsesOpenGl = true, Width = 640, Height = 360 });
        EnterHome();
        // The three "before" pictures must be taken ahead of any editing, the stands on the home
        // screen and the other two on the squad screen.
        var stands = Seen("Stadium/Rendered");
        Play("""
            click MenuButton
            click SideMenu/squad
            advance 3
            """);
        var (bestThree, portrait) = (Seen("SquadTile/BestThree"), PortraitOf(Get<ISquadModel>().MySquad.fieldPlayers[0]));

        // The new pattern is what portraits and the best three must pick up, and the swatch is
        // what the stands must pick up. The return to the squad and the pause give the pictures
        // time to be made again before they are read.
        Play("""
            click MenuButton
            click SideMenu/club
            click EditKit
            click Pattern/Next
            click Save
            expect Your new kit is saved
            key Escape
            click EditClub
            click ClubColors/Swatch[5]
            key Escape
            click MenuButton
            click SideMenu/squad
            advance 3
            """);
        var (newBestThree, newPortrait) = (Seen("SquadTile/BestThree"), PortraitOf(Get<ISquadModel>().MySquad.fieldPlayers[0]));
        Play("""
            click MenuButton
            click SideMenu/home
            advance 3
            """);

        // More than 2 % of the picture has to differ, so that slight differences between two
        // drawings do not count as a new kit.
        Assert.True(Pictures.Difference(portrait, newPortrait) > 0.02, "The portrait kept the old kit.");
        Assert.True(Pictures.Difference(bestThree, newBestThree) > 0.02, "The best three kept the old kit.");
        Assert.True(Pictures.Difference(stands, Seen("Stadium/Rendered")) > 0.02, "The stands kept the old colour.");
    }

    [Fact]
    public void KitColourAndCrestChangeOnlyWhenSaved()
    {
        EnterHome();
        var (kit, color, logo) = (Club.kit, Club.primaryLogoColor, Club.logoName);
        // Leaves the editor with Escape after changing the pattern, so the club's kit must still
        // equal the one noted above.
        Play("""
            click MenuButton
            click SideMenu/club
            click EditKit
            click Pattern/Next
            key Escape
            """);
        Assert.Equal(kit, Club.kit);

        Play("""
            click EditKit
            click Pattern/Next
            click Save
            expect Your new kit is saved
            key Escape
            click EditClub
            click ClubColors/Swatch[5]
            click EditCrest
            click Crests/Next
            click SelectClubLogoOverlay/Save
            expect Your new crest is saved
            """);
        Game.Restart();
        EnterGame();

        // Read after the restart, so these values come from what was stored and not from what the
        // editors left in memory.
        Assert.NotNull(Club.kit!.Custom);
        Assert.NotEqual(color, Club.primaryLogoColor);
        Assert.NotEqual(logo, Club.logoName);
    }
}
