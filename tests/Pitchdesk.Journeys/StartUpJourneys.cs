/*
 * Covers the way from launch into the game: first registration, signing in again, refused or
 * missing servers, and damaged or opened files in the profile. Faults and stored settings are put
 * in place before the loading reaches them, and errors that a test provokes are announced through
 * Tolerate. Changes to files are made in the whileAway callback of a restart, between two runs of
 * the game. Tests that restart keep the account id from before and compare it afterwards, to tell
 * a new sign-in from a new registration.
 */
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Pitchdesk.Drive;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using MetadataModel = Generated.Tallis.Modules.Metadata.ModelType;
using MetadataRequest = Generated.Tallis.Modules.Metadata.ClientRequestType;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Journeys;

public class StartUpJourneys : Journey
{
    [Fact]
    public void AFreshProfileRegistersAndARestartSignsInAgainWithATip()
    {
        Game.Wait("LoadingBar");
        // A first start shows no tip on the loading screen; the restart below must show one.
        Assert.False(Game.IsVisible("Tip"));
        EnterGame();
        var account = Me.id;
        Assert.True(Game.IsVisible("Game/Backdrop/Stadium"));

        Game.Restart(secondsAway: 60);
        Game.Wait("Tip");
        EnterGame();

        Assert.Equal(account, Me.id);
        Assert.False(Me.IsNewPlayer);
    }

    [Fact]
    public void ARefusedLoadingStepOffersSupportOrQuitting()
    {
        // The refusal has to be set before the loading asks for the constants, or the step would
        // succeed and no dialog would appear.
        Game.Server.Faults.OnSubscription(ModuleType.Metadata, MetadataModel.Constants, Refuse(PlatformCode.Internal));
        Game.Tolerate(PlatformCode.Internal);

        Play("""
            expect Loading failed
            expect Contact support
            click DecisionDialog/Cancel
            """);

        // Cancel in this dialog means quitting the application, not trying again.
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void MaintenanceShowsItsOwnDialogAndNoOther()
    {
        Game.Server.Faults.OnEveryRequest(Refuse(PlatformCode.Maintenance));
        Game.Tolerate(PlatformCode.Maintenance);
        Game.Tolerate("The login stopped at LoadLocalizationCommand");

        // The five extra seconds give a second dialog time to appear, so that the counts below
        // would notice it.
        Play("""
            expect Maintenance break
            advance 5
            """);

        Assert.Equal(1, Game.Count("ErrorDialog"));
        Assert.False(Game.IsVisible("DecisionDialog"));
    }

    [Fact]
    public void AServerThatIsNotThereIsReportedInsteadOfWaitedFor()
    {
        Game.Server.Stop();
        // The failed connection may be logged several times before the login gives up, so one to
        // five entries are accepted.
        Game.Tolerate(Tolerance.Logged("Got HTTP Error Code -1", least: 1, most: 5));
        Game.Tolerate("The login stopped at ConnectCommand");

        Game.Expect("Loading failed");
    }

    [Fact]
    public void LoadingGoesOnWithoutQualityOptionsOrTheStoredLanguage()
    {
        RefuseOnce(ModuleType.Metadata, MetadataRequest.GetQualityOptions, PlatformCode.Internal);
        // A stored choice of Turkish is set up before the loading. The game must still start, with
        // English as the language and no quality options.
        Preferences.SetInt("languageSet", 1);
        SettingsFacade.Language = "Tr";

        EnterGame();

        Assert.Null(Me.quality);
        Assert.Equal("En", VellLocalization.language);
    }

    [Fact]
    public void RestartingInsideTheProcessSignsInAgainWithNewModels()
    {
        EnterGame();
        // Keeps the old model object. After the restart the model must be another object with the
        // same account id, which shows that the models were rebuilt and not merely reused.
        var before = Me;

        Get<RestartAppSignal>().Dispatch();
        Game.Wait("LoginScreen");
        EnterGame();

        Assert.NotSame(before, Me);
        Assert.Equal(before.id, Me.id);
    }

    [Fact]
    public void DamagedPreferencesAreSetAsideEachTimeAndThePlayerIsTold()
    {
        EnterGame();
        var (account, profile) = (Me.id, Application.ProfilePath);

        // Two different contents show that the second damaged file is kept beside the first
        // instead of replacing it.
        foreach (var rubbish in (string[])["{ first", "{ second"])
        {
            Game.Restart(whileAway: () => File.WriteAllText(Path.Combine(profile, "preferences.json"), rubbish));
            Game.Expect("Saved data was damaged");
        }

        // The files are read in the order of their names, so this also expects the names to sort
        // in the order in which the files were set aside.
        Assert.Equal(["{ first", "{ second"], Directory.GetFiles(profile, "*.damaged-*").Order().Select(File.ReadAllText));
        Assert.Equal(account, Me.id);
    }

    [Fact]
    public void ADamagedWorldIsReportedAndANewOneBegins()
    {
        EnterGame();
        var store = Path.Combine(Application.ProfilePath, "server", "world.db");
        Game.Tolerate(Tolerance.Problem(new Regex(@"The saved world was damaged\. It has been kept as .*world\.db\.damaged-.*, and a new world was started\.")));

        // The store is overwritten while the game is away, so the damage is met when the world is
        // next opened.
        Game.Restart(whileAway: () => File.WriteAllText(store, new string('x', 8192)));

        Game.Expect("world.db.damaged");
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void TheProfileIsClosedToOtherUsersEvenAfterItsFoldersWereOpened()
    {
        EnterGame();
        var profile = Application.ProfilePath;
        AssertClosed();

        // Files in a closed folder are out of other users' reach, but a folder may have been opened since.
        Game.Restart(whileAway: () =>
        {
            // GetDirectories leaves out the folder it starts from, so the profile itself is
            // appended.
            foreach (var path in Directory.GetDirectories(profile, "*", SearchOption.AllDirectories).Append(profile))
            {
                // The bits are 755: the owner has full access, while group and others may read and
                // enter.
                File.SetUnixFileMode(path, (UnixFileMode)0b111_101_101);
            }
        });
        EnterGame();

        AssertClosed();

        // Expects exactly 700 for folders and 600 for files, the profile folder included. Finding
        // world.db first makes sure that the list reaches the server's files, since an empty list
        // would pass the second check unnoticed.
        void AssertClosed()
        {
            var entries = Directory.GetFileSystemEntries(profile, "*", SearchOption.AllDirectories).Append(profile).ToList();
            Assert.Contains(entries, path => path.EndsWith("world.db", StringComparison.Ordinal));
            var open = entries.Where(path => File.GetUnixFileMode(path) != (Directory.Exists(path)
                ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                : UnixFileMode.UserRead | UnixFileMode.UserWrite));
            Assert.Empty(open);
        }
    }

    private static Fault.Refuse Refuse(PlatformCode code) => new(new Refusal(code));
}
