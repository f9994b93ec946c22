/*
 * Checks when the league invite tile is active and when the countdown on it is. A test sets up the
 * models held by the private context and then calls Open, which adds the league and its invite
 * window, maps the context, hangs the tile below the context's object and launches.
 * GenerateLeagueInviteMediator, tied to the view in MapBindings, reads those models, and the tests
 * read the outcome back from the scene objects. Anything the mediator has to find at launch, such
 * as the refusal or an open invite, must therefore be set before Open.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.impl;
using com.brambleworks.pitchdesk.mvcs.competition.validator;
using com.brambleworks.pitchdesk.mvcs.competition.view;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Client.Tests.Features;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Competitions;

/// <summary>When the league invite button stands, and how long its window stays open.</summary>
public sealed class InviteButtonTests : EngineTest
{
    private readonly InviteContext _context = new();
    /// <summary>
    /// Assigned by Open, so it is null until a test has called that.
    /// </summary>
    private SceneObject _tile = null!;

    public InviteButtonTests() => VellLocalization.AddLanguage("En", new Dictionary<string, string>());

    /// <summary>
    /// A missing item still leaves the tile up, while having too many invites does so just when one
    /// is open to share again. The last row shows that a refusal of another kind hides it.
    /// </summary>
    [Theory]
    [InlineData("", false, true)]
    [InlineData("invite_generate_error_no_item", false, true)]
    [InlineData("invite_generate_error_too_many_already", true, true)]
    [InlineData("invite_generate_error_too_many_already", false, false)]
    [InlineData("invite_error_manager_task_not_ready", false, false)]
    public void The_button_stands_while_an_invite_can_be_made_bought_or_shared_again(string refusal, bool openInvite, bool shown)
    {
        _context.Validator.Refusal = refusal;
        if (openInvite)
        {
            // The invite expires 60 seconds after the current game time, so it is still valid when
            // the tile is read two frames after launch.
            _context.Invites.Current = new InviteServerModel
            {
                Invites = { ["i1"] = new Invite { InviteId = "i1", DtValidUntil = Generated.Orvex.Types.DateTime.FromMsTimestamp(GameTimer.Now + 60_000) } },
            };
        }

        Open(startedHoursAgo: 2);
        Assert.Equal(shown, _tile.ActiveSelf);
    }

    /// <summary>
    /// The window starts one hour after the league does (Min in Open): two hours in, the countdown
    /// runs; half an hour in, it is hidden although the tile itself stays up.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(0.5, false)]
    public void The_countdown_runs_only_once_the_window_has_opened(double startedHoursAgo, bool counting)
    {
        Open(startedHoursAgo);
        Assert.True(_tile.ActiveSelf);
        Assert.Equal(counting, _tile.FindDescendant("Countdown")!.ActiveSelf);
    }

    [Fact]
    public void The_countdown_counts_on_when_its_page_is_shown_again()
    {
        Open(startedHoursAgo: 2);
        var countdown = _tile.FindDescendant("Countdown")!.GetComponent<Label>()!;
        var before = countdown.Text;

        // Time passes while the tile is inactive, so the text can differ afterwards only if
        // counting resumes on activation.
        _tile.SetActive(false);
        RunSeconds(120);
        _tile.SetActive(true);
        RunFrames();
        Assert.NotEqual(before, countdown.Text);
    }

    private void Open(double startedHoursAgo)
    {
        // Game time is in milliseconds, so 0.5 hours ago becomes now minus 1,800,000.
        _context.Leagues.Current = new LeagueVO
        {
            id = "l1",
            step = 6,
            isStarted = true,
            startTime = GameTimer.Now - (long)(startedHoursAgo * TimeSpan.MillisecondsPerHour),
        };
        // The key 6 has to equal the league's step above, since the hours are kept per step.
        _context.Configuration.InviteConfiguration = new InviteConfiguration { GenerationWindowHours = { [6] = new Generated.Tallis.Types.Int32Range { Min = 1, Max = 48 } } };
        SceneObject.Create("Screen").AddComponent<ContextView>().MapContext(_context);
        _tile = Kit.Card("InviteTile", Kit.Label("Countdown", out var countdown)).Clickable(out var button)
            .With(new GenerateLeagueInviteView { button = button, countdown = countdown });
        Kit.Root("Root", _tile).AttachTo(_context.ContextView.SceneObject);
        _context.Launch();
        RunFrames(2);
    }

    private sealed class Validator : IInviteValidator
    {
        public string Refusal { get; set; } = "";

        /// <summary>
        /// Assigns the refusal to the out parameter and tests it in one go: an empty key means
        /// allowed, any text means refused with that key.
        /// </summary>
        public bool CanGenerateInvite(out string errorKey) => (errorKey = Refusal).Length == 0;

        public bool CanAcceptInvite(string? hostId, string? inviteId, out string errorKey) => (errorKey = "").Length == 0;
    }

    private sealed class InviteContext : Context
    {
        public Validator Validator { get; } = new();

        public CompetitionInviteModel Invites { get; } = new();

        public LeagueModel Leagues { get; } = new();

        public ConfigurationModel Configuration { get; } = new();

        protected override void MapBindings()
        {
            // The very instances that the properties expose are bound, so what a test changes on
            // them is what the mediator sees.
            Local.BindValue<IInviteValidator>(Validator);
            Local.BindValue<ICompetitionInviteModel>(Invites);
            Local.BindValue<ILeagueModel>(Leagues);
            Local.BindValue<IConfigurationModel>(Configuration);
            // The product model plays no part in the assertions, so a runtime proxy that routes
            // its calls to Ignoring stands in for it.
            Local.BindValue(DispatchProxy.Create<IProductModel, FeatureTest.Ignoring>());
            Local.BindSingleton<ShareCompetitionInviteLinkSignal>();
            Local.BindSingleton<CompetitionInvitesUpdatedSignal>();
            Local.BindSingleton<GenerateCompetitionInviteSignal>();
            Local.BindSingleton<OpenSpecialOfferOverlayOfferForProduct>();
            Local.BindSingleton<InviteGenerationFailedSignal>();
            Local.BindSingleton<InviteGenerationSuccessfulSignal>();
            Local.BindSingleton<LeagueUpdatedSignal>();
            Local.BindSingleton<InventoryUpdatedSignal>();
            Local.BindSingleton<TrackDesignEventSignal>();
            Local.BindSingleton<PurchaseFinishedSignal>();
            Local.BindSingleton<ManagerTaskRewardStatusUpdatedSignal>();
            Mediate<GenerateLeagueInviteView, GenerateLeagueInviteMediator>();
        }
    }
}
