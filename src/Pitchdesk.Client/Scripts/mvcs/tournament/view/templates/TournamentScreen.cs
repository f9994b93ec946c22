/*
 * Builds the cup page as a tree of widgets: the pairings with their phase switcher on one side,
 * the prizes on the other. Each builder passes its labels and marks out through out parameters,
 * and the caller wires them into the renderer or view that later fills them. No match or prize
 * data is read here. The bracket rows are handed over as a template, while the two semi-finals and
 * the final are built once, in a panel that starts hidden.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.league.view;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.view;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view;

/// <summary>The cup: one phase's pairings with a switcher, the road to the title, and what the phase pays.</summary>
public static class TournamentScreen
{
    /// <summary>
    /// Both the name of the page object and the last part of its template path, so changing it
    /// moves the template as well.
    /// </summary>
    public const string Name = "TournamentContext";

    private const int ScoreWidth = 40;
    private const int SmallCrest = 72;

    [Template(MenuUtil.BasePath + Name)]
    private static SceneObject Screen() =>
        Kit.Page(Name, Kit.Columns(Gap.Medium, Pairings().Flex(1.55f), Prizes().Flex()).Flex())
            .With(new TournamentBootstrap());

    private static SceneObject Pairings()
    {
        // Built before the view, which needs the phase and start labels that come out of it; the
        // buttons come out here too and are wired below.
        var heading = Kit.Row(Gap.Small,
                Kit.IconButton("PreviousPhase", "chevron-left", out var previous, ButtonKind.Secondary),
                Kit.Column(Gap.None,
                        Kit.Label("Phase", out var phase, Typography.Headline).Centered(),
                        Kit.Row(Gap.Small,
                                Kit.Label("Start", out var start, Typography.Note),
                                Kit.Chip("Unresolved", Palette.Warning, out var unresolved))
                            .Justify(Align.Center))
                    .Flex(),
                Kit.IconButton("NextPhase", "chevron-right", out var next, ButtonKind.Secondary))
            .Padding(Gap.Medium);
        unresolved.SceneObject.With(new TextKey("tournament_phase_unresolved"));
        // The view gets the parent of the unresolved object as its indicator, not the object that
        // carries the text. It also gets PairingRow as a method, so rows can be built when the
        // list needs them.
        var view = new CupKOMatchListView
        {
            phaseLabel = phase,
            startTimeLabel = start,
            phaseUnresolvedIndicator = unresolved.SceneObject.Parent!,
            winnerContainer = RoadToTitle(),
            listElementPrefab = new Template("Pairing", PairingRow),
        };
        // The handlers are methods of the view, so they can be attached only once it exists.
        previous.OnClick.Add(view.SwitchDayBackward);
        next.OnClick.Add(view.SwitchDayForward);
        var table = Kit.Table("Pairings", view, new UIMatchBracketList(), "tournament_no_pairings");
        // The road to the title shares a stack with the table and fills it. It is the same object
        // that the view holds as winnerContainer, so switching it there acts on this panel.
        return Kit.ListCard("Cup", heading, Kit.Stack(table, view.winnerContainer.Fill()).Flex());
    }

    /// <summary>
    /// Builds one row of the bracket, mirrored around the scores: crest, name and winner mark on
    /// each side, with the total above the first leg in the middle. The parts are then handed to
    /// the row's BracketListElementRenderer, so a part added here has no effect on the data shown
    /// until it is wired there too.
    /// </summary>
    private static SceneObject PairingRow()
    {
        var left = LeagueScreen.CrestLink(out var leftCrest);
        var right = LeagueScreen.CrestLink(out var rightCrest);
        // Markup is turned off for both club names, so that characters in a name are shown as they
        // stand and not read as formatting.
        return Kit.PlainTableRow(
                Kit.Shape("Own", Palette.Accent).Translucent(0.14f).Fill().As(out var mark),
                left,
                Kit.Label("Home", out var home, Typography.Strong).TextAt(Pivot.Right).Flex().Configure<Label>(label => label.UsesMarkup = false),
                WinnerMark("HomeWon", out var homeWon),
                Kit.Column(Gap.None,
                    Score("Total", out var total, Typography.Value),
                    Score("FirstLeg", out var firstLeg, Typography.Note)),
                WinnerMark("GuestWon", out var guestWon),
                Kit.Label("Guest", out var guest, Typography.Strong).Flex().Configure<Label>(label => label.UsesMarkup = false),
                right)
            .With(new BracketListElementRenderer
            {
                highlight = mark,
                leftTeam = home,
                rightTeam = guest,
                leftLogo = leftCrest,
                rightLogo = rightCrest,
                leftWinnerBadge = homeWon,
                rightWinnerBadge = guestWon,
                totalScore = total,
                firstLegScore = firstLeg,
            });
    }

    /// <summary>Both goals of a pairing with the colon between.</summary>
    private static SceneObject Score(string name, out MatchScoreRenderer score, TextLook look) =>
        Kit.Row(Gap.Tiny,
                Kit.Label("Left", out var left, look).TextAt(Pivot.Right).Width(ScoreWidth),
                Kit.Literal(":", look),
                Kit.Label("Right", out var right, look).Width(ScoreWidth))
            .Named(name)
            .With(new MatchScoreRenderer { resultLeft = left, resultRight = right }, out score);

    /// <summary>
    /// Passes out the icon's own object, so a renderer can switch the whole mark on or off.
    /// </summary>
    private static SceneObject WinnerMark(string name, out SceneObject mark) =>
        Kit.Icon("check-circle", Metrics.SmallIcon, Palette.Good).Named(name).As(out mark);

    /// <summary>Shown for the round after the final: the semi-finals and the final that decided the cup.</summary>
    private static SceneObject RoadToTitle()
    {
        // The array is needed because semis is read twice below, for the panels and for the
        // renderers. A lazy sequence would call Leg again on the second read, and the view would
        // then fill renderers whose panels are not on the page.
        var semis = Enumerable.Range(0, 2).Select(group => Leg($"SemiFinal{group}")).ToArray();
        // Two KoMatchesView components share this panel: the semi-finals take a list of leg
        // renderers in the order SemiFinal0, SemiFinal1, and the final takes a single match
        // renderer. The panel starts inactive, so the table is what shows until the panel is
        // switched on.
        return Kit.Shape("RoadToTitle", Palette.Surface, 0,
                Kit.Column(Gap.Medium,
                        Kit.Section("tournament_phase_final4"),
                        Kit.Columns(Gap.Medium, semis.Select(semi => semi.Panel.Flex()))
                            .With(new KoMatchesView { phase = TournamentPhase.final4, groups = [.. semis.Select(semi => semi.Renderer)] }),
                        Kit.Section("tournament_phase_final2"),
                        Final(out var final).With(new KoMatchesView { phase = TournamentPhase.final2, final = final }),
                        Kit.Spacer())
                    .Padding(Gap.Large)
                    .Fill())
            .Inactive();
    }

    /// <summary>
    /// Returns the panel together with its renderer, because the caller puts the one on the page
    /// and gives the other to the view.
    /// </summary>
    private static (SceneObject Panel, TournamentLegElementRenderer Renderer) Leg(string name)
    {
        // Both leg labels are wired, so a pairing of two legs shows the first score above the
        // return score, each from the left club's side.
        var panel = Kit.Well(name,
                Kit.Row(Gap.Medium,
                    Side("Home", out var homeCrest, out var home, out var homeWon),
                    Kit.Column(Gap.None, Kit.Label("FirstLeg", out var firstLeg, Typography.Value).Centered(), Kit.Label("ReturnLeg", out var returnLeg, Typography.Note).Centered()),
                    Side("Guest", out var guestCrest, out var guest, out var guestWon)))
            .With(new TournamentLegElementRenderer
            {
                leftLogo = homeCrest,
                rightLogo = guestCrest,
                leftTeamName = home,
                rightTeamName = guest,
                winnerLeft = homeWon,
                winnerRight = guestWon,
                firstLeg = firstLeg,
                returnLeg = returnLeg,
            }, out var renderer);
        return (panel, renderer);
    }

    /// <summary>
    /// Uses the match renderer instead of the leg renderer, as there is one result label and no
    /// return leg. The renderer goes out to the caller, whose With call reads it after this method
    /// has returned.
    /// </summary>
    private static SceneObject Final(out TournamentMatchElementRenderer final) =>
        Kit.Well("Final",
                Kit.Row(Gap.Large,
                    Side("Home", out var homeCrest, out var home, out var homeWon).Flex(),
                    Kit.Label("Result", out var result, Typography.Figure).Centered(),
                    Side("Guest", out var guestCrest, out var guest, out var guestWon).Flex()))
            .With(new TournamentMatchElementRenderer
            {
                leftTeamLogo = homeCrest,
                rightTeamLogo = guestCrest,
                leftTeamName = home,
                rightTeamName = guest,
                winLeft = homeWon,
                winRight = guestWon,
                result = result,
            }, out final);

    /// <summary>
    /// Shared by the semi-finals and the final. The trophy starts inactive, so neither side looks
    /// like the winner before a renderer has switched it on. Markup is off for the club name here
    /// too.
    /// </summary>
    private static SceneObject Side(string name, out ClubLogoRenderer crest, out Label club, out SceneObject won) =>
        Kit.Column(Gap.Tiny,
                Kit.Crest("Crest", out crest, SmallCrest).AlignSelf(Align.Center),
                Kit.Label("Club", out club, Typography.Strong).Centered().Configure<Label>(label => label.UsesMarkup = false),
                Kit.Icon("trophy", Metrics.SmallIcon, Palette.Gold).Named("Won").AlignSelf(Align.Center).Inactive().As(out won))
            .Named(name)
            .Flex();

    private static SceneObject Prizes()
    {
        // Kept in a variable because the row plays two parts: it carries the renderer and is also
        // the mark that the renderer shows or hides.
        var trophy = Kit.Row(Gap.Small, Kit.Icon("trophy", Metrics.SmallIcon, Palette.Gold), Kit.Text("tournament_prize_trophy")).Named("Trophy");
        trophy.With(new CupPrizeCupRewardRenderer { mark = trophy });
        // Each part sits on its own row and picks what it needs from the same prizes. The amount
        // rows hide themselves when there is nothing to show: with a coin sum of 0 the whole coin
        // row goes, not just its number. Budget and coins use one renderer that differs by
        // currency, and only budget is written in short form. The view on the card is given just
        // the two heading labels, not the parts.
        return Kit.Card("Prizes", "tournament_prizes",
                Kit.Label("CupType", out var cupType, Typography.Headline),
                Kit.Label("PrizePhase", out var phase, Typography.Strong).Tinted(Palette.Muted),
                Kit.Text("tournament_prizes_hint", Typography.Note),
                Kit.Column(Gap.Small,
                    Kit.Amount("Budget", CommonSprites.Budget, out var budget).With(new CupPrizeCurrencyPrizeRenderer { label = budget, currency = CurrencyType.Budget }),
                    Kit.Amount("Coins", CommonSprites.Coins, out var coins).With(new CupPrizeCurrencyPrizeRenderer { label = coins, currency = CurrencyType.Coins }),
                    Reward("Item", "flask", Palette.Info, out var itemAmount, out var item).With(new CupPrizeItemPrizeRenderer { amountLabel = itemAmount, typeLabel = item }),
                    Reward("Pack", "cards", Palette.Accent, out var packAmount, out var pack).With(new CupPrizePackPrizeRenderer { amountLabel = packAmount, typeLabel = pack }),
                    Kit.Amount("RankingPoints", "star-circle", out var points).With(new CupPrizeRankingPointsRenderer { label = points }),
                    trophy),
                Kit.Spacer())
            .With(new TournamentPrizeListView { cupTypeLabel = cupType, phaseLabel = phase });
    }

    /// <summary>
    /// Leaves the renderer to the caller, since items and packs share this layout but read
    /// different rewards. The amount label takes a text such as "x 3", and the kind label the
    /// localized name of the good.
    /// </summary>
    private static SceneObject Reward(string name, string icon, Color color, out Label amount, out Label kind) =>
        Kit.Row(Gap.Small, Kit.Icon(icon, Metrics.SmallIcon, color), Kit.Label("Amount", out amount, Typography.Amount), Kit.Label("Kind", out kind))
            .Named(name);
}
