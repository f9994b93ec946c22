/*
 * Builds the page shown after the match, with the result, takings, live bonus and way out in the
 * left column and the list of players' experience on the right. PostMatch lays out the page and
 * calls one builder per card. The builders leave result, names and amounts empty and pass the
 * widgets to view components, which fill them later. Where a card has alternatives, such as a
 * reward or none, all of them are built up front and handed to the view to choose from.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;
using com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

/// <summary>The page after the final whistle: the result, the takings and the players' experience.</summary>
public static class PostMatchTemplates
{
    private const int CrestSize = 240;
    /// <summary>
    /// Scale the gain label swells to in its pulse, 1.3 times its normal size.
    /// </summary>
    private const float GainSwell = 1.3f;

    /// <summary>
    /// Not called from this class; the path in the attribute identifies the page. The title is
    /// pinned to the corner, with a left inset that leaves room for one control of ControlHeight,
    /// and so the columns need their own top padding to stay below it.
    /// </summary>
    [Template("Prefabs/Menus/MatchContext/PostMatch")]
    private static SceneObject PostMatch() =>
        Kit.Page("PostMatch",
            Kit.Title("post_match_title")
                .Height(Metrics.ControlHeight)
                .Pin(Pivot.TopLeft, new Insets(Left: Gap.Medium + Metrics.ControlHeight + Gap.Small, Top: Gap.Medium)),
            Kit.Columns(Gap.Medium,
                    Kit.Column(Gap.Medium,
                            Result().Flex(),
                            Takings(),
                            LiveBonus(),
                            Kit.SecondaryButton("Continue", "post_match_continue", out _, "home").With(new BackLinkView()))
                        .Flex(),
                    Kit.ListCard("Players", Experience()).Flex(1.25f))
                .Padding(new Insets(0, Metrics.HeaderHeight - Gap.Small, 0, 0))
                .Flex());

    /// <summary>
    /// Two views share this card: the score label carries its own result view, while the
    /// competition and the scorers belong to the view on the card. The clubs bring theirs along in
    /// Club.
    /// </summary>
    private static SceneObject Result() =>
        Kit.Card("Result", "post_match_full_time",
                Kit.Label("Competition", out var competition, Typography.Section).Tinted(Palette.Muted).Centered(),
                Kit.Row(Gap.Medium,
                        Club(MatchRole.HomeClub),
                        Kit.Label("FinalScore", out var score, Typography.Hero).With(new MatchResultView { result = score }),
                        Club(MatchRole.GuestClub))
                    .Flex(),
                Kit.Label("Scorers", out var scorers, Typography.Body).Lines(2).Centered())
            .With(new MatchReportFactsView { competition = competition, scorers = scorers });

    /// <summary>
    /// Serves home and guest alike. The selector holds the role and is passed to the header view,
    /// so the role given here decides which club's crest and name appear; it also names the object.
    /// </summary>
    private static SceneObject Club(MatchRole role) =>
        Kit.Column(Gap.Small,
                Kit.Crest("Crest", out var crest, CrestSize).AlignSelf(Align.Center),
                Kit.Label("ClubName", out var name, Typography.Button).Centered())
            .Named(role.ToString())
            .Flex()
            .With(new UiClubSelector { role = role }, out var selector)
            .With(new PreMatchHeaderVew { clubLogo = crest, clubName = name, selector = selector });

    /// <summary>
    /// The two buttons and the text for no revenue lie in one stack of fixed height, so the card
    /// keeps its size whichever of them is shown. The particle renderer sits on that stack and is
    /// handed to the view as its reward effect.
    /// </summary>
    private static SceneObject Takings() =>
        Kit.Card("Takings",
                Kit.Row(Gap.Medium, Kit.Section("post_match_takings"), Kit.Spacer(), Kit.Label(
                    "RankingPoints", out var points, Typography.Small)),
                Kit.Stack(
                        RewardButton("Collect", ButtonKind.Primary, "post_match_collect", out var first),
                        RewardButton("CollectExtra", ButtonKind.Secondary, "post_match_collect_extra", out var second),
                        Kit.Text("screen_livematch_no_ticket_revenue", Typography.Body).Tinted(Palette.Muted).Centered()
                            .As(out var none))
                    .Height(Metrics.ControlHeight)
                    .With(new RewardParticleRenderer(), out var flight))
            .With(new MatchRewardView
            {
                collectButtons = [first, second],
                noRewardContainer = none,
                rewardFx = flight,
                rankingPoints = points
            });

    /// <summary>
    /// Both variants contain the video, budget and coins icons, and the view gets a reference to
    /// each so that it can show the ones that fit. The caption starts empty: the text key goes to
    /// the view, which needs it to compose the label. The button starts inactive, so nothing can be
    /// collected before the view enables it.
    /// </summary>
    private static SceneObject RewardButton(string name, ButtonKind kind, string textKey, out UIMatchRewardButton view) =>
        Kit.Button(name, kind, out var button,
                Kit.Icon("play-circle").As(out var video),
                Kit.Icon("cash-multiple").As(out var budget),
                Kit.Icon(CommonSprites.Coins).As(out var coins),
                Kit.Label("Caption", out var caption, Typography.Button))
            .With(
                new UIMatchRewardButton
                {
                    button = button,
                    collectLabel = caption,
                    videoIcon = video,
                    budget = budget,
                    coins = coins,
                    lokaKey = textKey
                },
                out view)
            .Inactive();

    /// <summary>
    /// The two notes are alternatives: one for a match that counts towards the bonus, one for a
    /// friendly. Both are built active, and the view receives them as its reward and no-reward
    /// parts.
    /// </summary>
    private static SceneObject LiveBonus() =>
        Kit.Card("LiveBonus",
                Kit.Row(Gap.Medium, Kit.Section("post_match_live_bonus"), Kit.Spacer(), Kit.Label(
                    "Points", out var points, Typography.Amount)),
                Kit.AnimatedBar("Progress", out var bar, Palette.Gold),
                Kit.Text("post_match_live_bonus_counts", Typography.Small).As(out var counts),
                Kit.Text("post_match_live_bonus_friendly", Typography.Small).As(out var doesNotCount))
            .With(new LiveMatchParticipationRewardView
            {
                progressBar = bar,
                progressLabel = points,
                rewardContainer = counts,
                noRewardContainer = doesNotCount,
            });

    // A long full name shrinks to the end of its cell, and the level stands flush left after it: keep them apart.
    private static SceneObject Experience()
    {
        // The view is created first because the table is built around it and its spacing is
        // changed afterwards.
        var view = new FieldPlayerResultsListView { listElementPrefab = new Template("Row", () => Kit.PlainTableRow()) };
        // The widths are shares of 4, 1.4, 4 and 1, so name and progress bar get the same room.
        // The last column has no header: its gain belongs to the progress beside it.
        var table = Kit.Table("Experience", view, "post_match_no_players",
            Kit.ColumnSet("Experience",
                Kit.TextColumn<FieldPlayerVO>("post_match_player", 4, player => player.Name, look: Typography.Strong),
                Kit.TableColumn("post_match_level", 1.4f, () => Kit.Label("Level", out _).With(new MatchStatisticLevelRenderer())),
                Kit.TableColumn("post_match_experience", 4, Progress),
                Kit.TableColumn(null, 1, Gain)));
        // Replaces the gap alone; the other spacing values the view holds once the table is built
        // are carried over.
        view.columnSpacing = view.columnSpacing with { Gap = Gap.Medium };
        return table;
    }

    /// <summary>
    /// Two bars lie on top of each other, and the upper one has an invisible track. With 40% before
    /// the match and 65% after it, the upper bar covers the first 40% in its own colour and the
    /// lower one shows through from 40% to 65%, which is the gain. Swapping the two would hide the
    /// earlier progress.
    /// </summary>
    private static SceneObject Progress() =>
        Kit.Row(Gap.Small,
                Kit.Stack(
                        Kit.Bar("Gained", out var gained, Palette.Accent),
                        Kit.Bar("Before", out var before, Palette.Info).Configure<Box>(track => track.FillOpacity = 0))
                    .Flex(),
                Kit.Chip("post_match_level_up", Palette.Gold).Inactive().As(out var levelUp))
            .Flex()
            .With(new MatchStatisticXpProgressRenderer { progress = gained, initialProgress = before, levelUp = levelUp });

    /// <summary>
    /// The pulse is created disabled and given to the renderer as its update animation, so the
    /// label stays still until the renderer starts it.
    /// </summary>
    private static SceneObject Gain() =>
        Kit.Label("Gain", out _, Typography.Amount)
            .Tinted(Palette.Accent)
            .Centered()
            .Flex()
            .With(new TweenScale { To = new(GainSwell), Curve = Curve.Pulse, Enabled = false }, out var swell)
            .With(new MatchStatisticXpGainRenderer { updateAnimation = swell });
}
