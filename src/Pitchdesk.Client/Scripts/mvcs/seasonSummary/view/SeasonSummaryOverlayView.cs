/*
 * Shows the season's result page by page and drives the closing. Init must run first, as it sets
 * the rank, the callback and the active page; drawing then waits until both the data and the start
 * have arrived. OnClose only starts the reward's effect and a timer, and AfterClose decides
 * whether the cup page follows or the summary is collected and the pop-up really closes.
 * CurrentMode selects the page, its rewards and what is drawn.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.view;

/// <summary>
/// The season's end in up to two pages: the league's, then the cup's if the club played one. Closing a page plays its
/// reward's effect; three seconds later the cup page slides in, or the summary is collected and the pop-up closes.
/// </summary>
public sealed class SeasonSummaryOverlayView : OverlayView<SeasonSummaryVO>
{
    private const float SlideSeconds = 0.6f;
    /// <summary>
    /// In seconds, like the slide itself, so the new page starts to move while the old one is still
    /// leaving.
    /// </summary>
    private const float SlideInDelay = 0.198f;
    private static readonly Vector2 SlideOffset = new(-1000, 0);

    private SeasonSummaryVO? _seasonSummary;
    private int _leaderboardRank;
    /// <summary>
    /// Set in OnStart; until then data and rank are stored but not drawn.
    /// </summary>
    private bool _started;
    private Action? _collectCallback;
    /// <summary>
    /// The page that SetMode slides out next. It must follow CurrentMode, so the two are changed
    /// together.
    /// </summary>
    private SceneObject? _activeContainer;
    /// <summary>
    /// The pending AfterClose, or null when none is waiting.
    /// </summary>
    private GameTimer.ITimer? _timer;
    private IInjectionBinder? _injectionBinder;

    /// <summary>
    /// League is the first value and so the default of CurrentMode, which makes the league page the
    /// first one without an assignment.
    /// </summary>
    public enum Mode
    {
        League,
        Cup,
    }

    public required SceneObject leagueContainer { get; init; }

    public required Label leagueResultDescriptionLabel { get; init; }

    public required Label leagueRankFirstLeague { get; init; }

    public required Label leagueRankLowerLeague { get; init; }

    public required SceneObject leagueTrophy { get; init; }

    public required SceneObject leagueTrophyContainer { get; init; }

    public required Label leaderboardRank { get; init; }

    public required SceneObject[] leagueRewards { get; init; }

    public required SceneObject cupContainer { get; init; }

    public required CupTypeRenderer cupType { get; init; }

    public required CupTypeSpriteRenderer cupIcon { get; init; }

    public required CupTypeSpriteRenderer cupIconBG { get; init; }

    public required Label cupPhase { get; init; }

    public required Label cupResultDescription { get; init; }

    public required SceneObject[] cupRewards { get; init; }

    public required SceneObject currency1FX { get; init; }

    public required SceneObject currency2FX { get; init; }

    public required SceneObject genericFX { get; init; }

    /// <summary>
    /// Milliseconds between a press on the close button and AfterClose, added to GameTimer.Now.
    /// </summary>
    public long waitUntilCloseMs { get; init; } = 3000;

    public Mode CurrentMode { get; private set; }

    /// <summary>Feeds the reward slots' injectable parts, such as the lookup of a card reward's match card.</summary>
    public IInjectionBinder InjectionBinder => _injectionBinder ??= new InjectionBinder();

    /// <summary>
    /// A cup summary alone is not enough, since one of unknown type means that no cup was played.
    /// </summary>
    private bool HasCup => _seasonSummary?.cupSummary is { Type: not CupType.UnknownCupType };

    public void Init(int rank, Action collectCallback)
    {
        (_leaderboardRank, _collectCallback, _activeContainer) = (rank, collectCallback, leagueContainer);
        cupContainer.SetActive(false);
        // Tests the field, not the property, because reading InjectionBinder would create an empty
        // binder.
        if (_injectionBinder is not null)
        {
            // Injection precedes InitAll so that the parts have their values when they are
            // initialized. Inactive ones are included because the cup page is hidden at this
            // point.
            SceneObject.GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(_injectionBinder);
        }

        SceneObject.GetComponentsInChildren<IInitializable>(includeInactive: true).InitAll();
    }

    /// <summary>The own row may arrive after the pop-up has opened.</summary>
    public void SetLeaderboardRank(int rank)
    {
        _leaderboardRank = rank;
        // Before the start the stored rank is enough, as Render draws it later. On the cup page
        // the ranking is no longer shown.
        if (_started && CurrentMode == Mode.League)
        {
            RenderRanking();
        }
    }

    public override void OnClose()
    {
        // Hidden during the wait, so that the page cannot be closed again from the button.
        closeButton?.SceneObject.SetActive(false);
        // The first reward alone picks the effect: with currency1 at 0 and currency2 at 50 it is
        // currency2FX, and with both below 1 it is genericFX. Without rewards no effect plays.
        if (GetRewards() is [var first, ..])
        {
            (first.currency1 >= 1 ? currency1FX : first.currency2 >= 1 ? currency2FX : genericFX).SetActive(true);
        }

        Vibration.Vibrate();
        // Dropping an earlier timer first keeps a repeated call from running AfterClose twice; the
        // wait simply starts anew.
        GameTimer.RemoveTimer(_timer);
        _timer = GameTimer.AddTimer(GameTimer.Now + waitUntilCloseMs, AfterClose);
    }

    public void SetMode(Mode mode)
    {
        if (mode == CurrentMode)
        {
            return;
        }

        if (_activeContainer is { } shown)
        {
            UIUpAndAwayTween.Begin(shown, SlideSeconds, SlideOffset, 1, 0, 0, 0);
            // The outgoing page is destroyed when its slide ends, so the switch goes one way.
            shown.Destroy(SlideSeconds);
        }

        var next = mode == Mode.Cup ? cupContainer : leagueContainer;
        next.SetActive(true);
        // The page needs a Widget. It is made invisible and placed at (1000, 0), the slide offset
        // negated, before its tween begins.
        var widget = next.GetComponent<Widget>()!;
        (widget.Alpha, widget.Offset) = (0, -SlideOffset);
        UIUpAndAwayTween.Begin(next, SlideSeconds, SlideOffset, 1, 0, SlideInDelay, 1);
        (_activeContainer, CurrentMode) = (next, mode);
        // Must follow the change of CurrentMode, which decides which page and rewards are drawn.
        Render();
    }

    public List<RewardVO>? GetRewards() => CurrentMode == Mode.League ? _seasonSummary?.leagueRewards : _seasonSummary?.cupRewards;

    protected override void Render(SeasonSummaryVO data)
    {
        _seasonSummary = data;

        // A season without a league result has only its cup to tell.
        if (data.leagueSummary is null && CurrentMode == Mode.League)
        {
            (CurrentMode, _activeContainer) = (Mode.Cup, cupContainer);
            // Swaps the pages at once, without a slide. As the mode is now Cup, the next
            // AfterClose collects instead of showing the cup again.
            leagueContainer.SetActive(false);
            cupContainer.SetActive(true);
        }

        Render();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        // Data that came before the start was not drawn, so it is drawn now.
        if (_seasonSummary is not null)
        {
            Render();
        }
    }

    protected override void OnDestroy()
    {
        // Cancels a waiting AfterClose, which would otherwise collect and touch objects that are
        // destroyed.
        GameTimer.RemoveTimer(_timer);
        base.OnDestroy();
    }

    private void AfterClose()
    {
        _timer = null;
        if (CurrentMode == Mode.League && HasCup)
        {
            // The button and the effects go back to their first state, so that the cup page can be
            // closed and can play its own effect.
            closeButton?.SceneObject.SetActive(true);
            currency1FX.SetActive(false);
            currency2FX.SetActive(false);
            genericFX.SetActive(false);
            SetMode(Mode.Cup);
        }
        else
        {
            // Collects before closing, as the callback still reads the view's parameter. The base
            // close runs here alone, since the override of OnClose does not call it.
            _collectCallback?.Invoke();
            base.OnClose();
        }
    }

    private void Render()
    {
        if (!_started || _seasonSummary is null)
        {
            return;
        }

        if (CurrentMode == Mode.League)
        {
            RenderLeagueState();
            RenderRanking();
        }
        else
        {
            RenderCupState();
        }

        RenderReward();
    }

    private void RenderLeagueState()
    {
        if (_seasonSummary?.leagueSummary is not { } league)
        {
            return;
        }

        // Steps below 2 count as the first league. Step 1 with rank 1 shows the trophy, step 1
        // with rank 2 only its container, and step 2 neither.
        var firstLeague = league.Step < 2;
        leagueResultDescriptionLabel.Text = VellLocalization.Format(VerdictKey(league.Step, league.Rank, league.StepChange), league.Rank);
        (firstLeague ? leagueRankFirstLeague : leagueRankLowerLeague).Text = Ordinals.Of(league.Rank);
        leagueRankFirstLeague.SceneObject.SetActive(firstLeague);
        leagueRankLowerLeague.SceneObject.SetActive(!firstLeague);
        leagueTrophy.SetActive(firstLeague && league.Rank < 2);
        leagueTrophyContainer.SetActive(firstLeague);
    }

    private void RenderRanking() => leaderboardRank.Text = $"#{_leaderboardRank}";

    private void RenderCupState()
    {
        var cup = _seasonSummary?.cupSummary;
        var type = cup?.Type ?? CupType.UnknownCupType;
        cupType.RenderType(type);
        cupIcon.Render(type);
        cupIconBG.Render(type);
        // The phase final2 with rank 1 becomes winner, with rank 2 it stays final2; a missing or
        // unreadable phase gives none and blanks both texts.
        var phase = PhaseOf(cup);
        (cupPhase.Text, cupResultDescription.Text) = phase == TournamentPhase.none
            ? ("", "")
            : (TournamentUtil.LocalizeTournamentPhase(phase), TournamentUtil.LocalizeTournamentResultDescription(phase));
        // The cup itself is shown to its winner only; the background stays for the others.
        cupIcon.SceneObject.SetActive(phase == TournamentPhase.winner);
    }

    private void RenderReward() => (CurrentMode == Mode.League ? leagueRewards : cupRewards).ShowEach(GetRewards());

    /// <summary>The sentence that sums up a league season.</summary>
    public static string VerdictKey(int step, int rank, int stepChange)
    {
        var firstLeague = step < 2;
        // The first matching line wins, so the order matters. A first-league champion comes before
        // any step change, and a negative change is a promotion, because lower steps are higher
        // leagues. With no change, step 2 gives good for rank 6, ok for ranks 7 and 8 and bad for
        // rank 9; in the first league, good ends at rank 3.
        return (firstLeague, rank, stepChange) switch
        {
            (true, < 2, _) => "overlay_season_summary_league_master_first_league",
            (_, _, < 0) => "overlay_season_summary_league_promotion",
            (_, _, > 0) => "overlay_season_summary_league_demotion",
            (true, <= 3, _) or (false, <= 6, _) => "overlay_season_summary_league_good",
            (_, > 8, _) => "overlay_season_summary_league_bad",
            _ => "overlay_season_summary_league_ok",
        };
    }

    /// <summary>The phase that a cup result names, with the final's winner as the phase after it.</summary>
    public static TournamentPhase PhaseOf(CupSummary? cup) =>
        cup is not null && Enum.TryParse<TournamentPhase>(cup.Phase, ignoreCase: true, out var phase)
            ? phase == TournamentPhase.final2 && cup.Rank == 1 ? TournamentPhase.winner : phase
            : TournamentPhase.none;
}
