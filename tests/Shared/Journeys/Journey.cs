using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Pitchdesk.Drive;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Mvcs;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Journeys;

/// <summary>The base of tests that play the whole game, from a fresh profile, as a person would.</summary>
public abstract class Journey : IDisposable
{
    /// <summary>The founding's steps that name the club Harbour Town and its manager Sam.</summary>
    protected const string FoundingNames = """
        click ClubName
        key Control+A
        type Harbour Town
        click NameStep/Continue
        click ManagerName
        type Sam
        click ManagerStep/Continue
        """;

    private Driver? _game;

    /// <summary>The running game; it starts on first use unless <see cref="Start"/> came first.</summary>
    protected Driver Game => _game ?? Start(options => options);

    /// <summary>The signed-in player.</summary>
    protected static PlayerVO Me => Get<IPlayerModel>().MyPlayer;

    protected static MenuContentView Menu => Get<StartupMessageValidator>().menuContentView;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A model, service or signal that all contexts share.</summary>
    protected static T Get<T>() => Context.First!.Get<T>();

    /// <summary>Plays until loading is over and the game scene has taken the login screen's place.</summary>
    protected void EnterGame()
    {
        Game.WaitUntil(() => Scenes.FindComponent<GameBootstrap>()?.Context is not null, "the game scene");
        Game.WaitGone("LoginScreen");
    }

    /// <summary>Founds the club through the wizard, with its proposals and the names of <see cref="FoundingNames"/>.</summary>
    protected void FoundClub()
    {
        Game.Click("ConsentStep/Continue");
        Game.Click("CrestStep/Continue");
        Play(FoundingNames);
        Play("""
            click TalentStep/Continue
            gone TalentStep
            click KitStep/Continue
            """);
    }

    /// <summary>
    /// Plays until the home screen stands still, and closes the pop-ups that greet a manager there with their own
    /// buttons, as a player does; a journey about one of them leaves them open.
    /// </summary>
    /// <returns>The pop-ups closed.</returns>
    protected IReadOnlyList<string> EnterHome(bool closingPopUps = true)
    {
        EnterGame();
        Game.Wait(HomePages.Screen);
        Game.WaitUntil(() => !Menu.blocker.ActiveSelf, "the home screen to arrive");
        return closingPopUps ? Game.ClosePopUps() : [];
    }

    /// <summary>Waits for the question that a new profile asks half a minute after home, whether it may notify, and says yes.</summary>
    protected void AllowNotifications()
    {
        Game.Expect("Stay in the game");
        Game.ClosePopUps();
    }

    /// <summary>The balances are loaded only after the game scene has appeared.</summary>
    protected void EnterGameWithBalances()
    {
        EnterGame();
        Game.WaitUntil(() => Get<IBudgetModel>().Current is not null, "the balances");
    }

    /// <summary>Plays until the request has been answered. A refusal fails the journey.</summary>
    protected void Finish(IPromise request)
    {
        request.Done();
        Game.WaitUntil(() => request.State == PromiseState.Resolved, "the server's answer");
    }

    protected T Outcome<T>(IPromise<T> request)
    {
        T value = default!;
        Finish(request.Then(result => { value = result; }));
        return value;
    }

    protected Driver Start(Func<DriverOptions, DriverOptions> adjust)
    {
        _game?.Dispose();
        return _game = new Driver(adjust(new DriverOptions()));
    }

    /// <summary>Empties a profile but for the server's world and the clock, as a second device on the same server.</summary>
    protected static void LeaveOnlyTheServer(string profile)
    {
        foreach (var file in Directory.GetFiles(profile).Where(file => Path.GetFileName(file) is not "virtual-time"))
        {
            File.Delete(file);
        }

        foreach (var folder in Directory.GetDirectories(profile).Where(folder => Path.GetFileName(folder) != "server"))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Puts the squad's first player on the market from his profile, where the sale's overlay then stands.</summary>
    protected void ListTheFirstPlayer()
    {
        EnterHome();
        Play("""
            click MenuButton
            click SideMenu/squad
            click SquadTile
            wait Profile
            click "Collect"
            gone ManagerTaskRewardOverlay
            advance 1
            click Sell
            click Confirm
            click "Collect"
            """);
    }

    /// <summary>Has the server refuse the next requests of this kind, failures that the journey expects.</summary>
    protected void Refuse(ModuleType module, Enum request, Refusal refusal, int times = 1)
    {
        Game.Tolerate(Tolerance.Of(refusal, times));
        Game.Server.Faults.OnRequest(module, request, new Fault.Refuse(refusal), times);
    }

    /// <inheritdoc cref="Refuse"/>
    protected void RefuseOnce(ModuleType module, Enum request, PlatformCode code = PlatformCode.Invalid) => Refuse(module, request, new Refusal(code));

    /// <summary>Runs script commands, one a line, and returns what they print.</summary>
    protected string Play(string script)
    {
        using var output = new StringWriter();
        new Script(Game, output).Run(script);
        return output.ToString();
    }
}
