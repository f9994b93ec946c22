/*
 * Builds the scene objects of the season pass in code and attaches the views that bring them to
 * life. The parts are created first and handed out through out variables, then passed to the view
 * in With, so a view has its widgets from the start. Track and Level make the reward rows, TaskRow
 * makes one row of the task table and AdTask the advert card; SeasonPass joins them into the page.
 * Tile and Notification stand apart and link to that page.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.reward.view.templates;
using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view.templates;

/// <summary>The season pass's screen, the club page's tile and the home screen's note that lead to it.</summary>
public static class SeasonPassTemplates
{
    /// <summary>
    /// Serves as the page's name, the end of its template path and the target of both links, which
    /// must all agree.
    /// </summary>
    public const string Screen = "SeasonPassContext";

    /// <summary>
    /// The number of slots per track. SeasonPassRewardLevelView fills them by position, so a pass
    /// with 3 levels hides the last slot, and a fifth level would have no slot to appear in.
    /// </summary>
    private const int Levels = 4;
    private const int PackHeight = 150;
    private const int RowHeight = 160;

    /// <summary>
    /// The locked label is its own container: hiding the scene object hides the text with it. The
    /// view's league check is not set here, and until it is, a locked tile gives the league as the
    /// reason.
    /// </summary>
    public static SceneObject Tile() =>
        Kit.Card("SeasonPassTile", "season_pass_tile",
                Kit.Row(Gap.Medium,
                        Kit.Icon("ticket-confirmation", Metrics.LargeIcon, Palette.Gold),
                        Kit.Column(Gap.Small,
                                Kit.Label("Points", out var points, Typography.Strong),
                                Kit.Bar("Progress", out var bar, Palette.Gold),
                                Kit.Label("Locked", out _, Typography.Small).Lines(2).With(new UIExtendedLocalize(), out var locked).As(out var lockedContainer))
                            .Flex())
                    .Flex(),
                Kit.SecondaryButton("OpenSeasonPass", "season_pass_open", out var open, "ticket-confirmation").LinksTo(Screen))
            .With(new SeasonPassPreviewView
            {
                button = open,
                lockedContainer = lockedContainer,
                lockedLabel = locked,
                progressBar = bar,
                pointsLabel = points,
            });

    /// <summary>
    /// The whole card is the link; the chevron is only a picture and has no click of its own.
    /// </summary>
    public static SceneObject Notification() =>
        Kit.Card("SeasonPassNote",
                Kit.Row(Gap.Medium,
                    Kit.Icon("ticket-confirmation", Metrics.LargeIcon, Palette.Gold),
                    Kit.Column(Gap.None, Kit.Text("season_pass_note", Typography.Strong), Kit.Text("season_pass_note_hint", Typography.Small)).Flex(),
                    Kit.Icon("chevron-right", color: Palette.Muted)))
            .Padding(Gap.Medium)
            .Translucent()
            .LinksTo(Screen)
            .With(new SeasonPassHomeNotificationView());

    /// <summary>
    /// The attribute ties this method to the menu's path for Screen. TaskRow is passed as a method
    /// and not called here, so rows are made by the list and not with the page.
    /// </summary>
    [Template(MenuUtil.BasePath + Screen)]
    private static SceneObject SeasonPass() =>
        Kit.Page(Screen,
                Track(),
                Kit.Columns(Gap.Medium,
                        Kit.ListCard("Tasks",
                                Kit.Table("TaskList", new SeasonPassTaskListView { listElementPrefab = new Template("Row", TaskRow) }, "season_pass_no_tasks"))
                            .Flex(2),
                        AdTask().Flex())
                    .Flex())
            .With(new SeasonPassBootstrap());

    /// <summary>
    /// Puts the two tracks under one heading and one progress bar, all driven by a single
    /// SeasonPassRewardLevelView on the card.
    /// </summary>
    private static SceneObject Track()
    {
        // ToList builds the slots here, once each. They must stay in ascending order, since the
        // view gives the first reward level to the first slot it finds on each track.
        var basic = Enumerable.Range(0, Levels).Select(index => Level(index, StreakType.basic)).ToList();
        var premium = Enumerable.Range(0, Levels).Select(index => Level(index, StreakType.premium)).ToList();
        // Both captions have the same width of 300, so the slots of the two tracks line up beneath
        // each other.
        return Kit.Card("Track",
                Kit.Row(Gap.Medium,
                    Kit.Section("season_pass_track"),
                    Kit.Spacer(),
                    Kit.Label("Points", out var points, Typography.Title)),
                Kit.AnimatedBar("Progress", out var bar, Palette.Gold),
                Kit.Row(Gap.Medium, [Kit.Text("season_pass_basic", Typography.Section).Width(300), .. basic]),
                Kit.Row(Gap.Medium, [Kit.Text("season_pass_premium", Typography.Section).Width(300), .. premium]))
            .With(new SeasonPassRewardLevelView { pointsLabel = points, progressBar = bar });
    }

    /// <summary>
    /// The index serves only the name, from basic0 to premium3; which level is shown depends on the
    /// slot's place in the row. The track is what makes the renderer pick the basic or the premium
    /// reward. No effect objects are given, so a claim here lights none.
    /// </summary>
    private static SceneObject Level(int index, StreakType track) =>
        Kit.Well($"{track}{index}",
                Kit.Row(Gap.Small, Kit.Label("Needed", out var needed, Typography.Strong), Kit.Text("global_points", Typography.Small)),
                RewardTemplates.FirstGood(PackHeight, Metrics.Icon, Typography.Value, out var reward),
                Kit.Icon("check-circle", Metrics.Icon, Palette.Accent).As(out var collected))
            .Items(Align.Center)
            .Flex()
            .With(new SeasonPassRewardLevelRenderer { streakType = track, neededPointsLabel = needed, collectedContainer = collected, rewardRenderer = reward });

    /// <summary>
    /// The four states lie in one stack, because SeasonPassTaskListElement shows at most one of
    /// them at a time. The localizers sit on the same scene objects as their labels, which the
    /// element needs to find the description's Label and colour it. The label for a closed task
    /// gets its key here, as the countdown replaces only the parameters.
    /// </summary>
    private static SceneObject TaskRow() =>
        Kit.PlainTableRow(
                Kit.Column(Gap.None,
                        Kit.Label("Headline", out _, Typography.Strong).With(new UIExtendedLocalize(), out var headline),
                        Kit.Label("Description", out _, Typography.Small).With(new UIExtendedLocalize(), out var description))
                    .Flex(),
                Kit.Stack(
                        Kit.Label("Unavailable", out _, Typography.Small).With(new UIExtendedLocalize { key = "season_pass_task_opens_in" }, out var unavailable)
                            .As(out var unavailableContainer),
                        Kit.Row(Gap.Small, Kit.Bar("Progress", out var progress, Palette.Gold).Width(240), Kit.Label("Points", out var progressPoints, Typography.Strong))
                            .As(out var progressContainer),
                        Kit.Button("Collect", ButtonKind.Primary, out var collect, Kit.Label("Points", out var collectPoints, Typography.Button), Kit.Text("global_points", Typography.Button))
                            .As(out var collectContainer),
                        Kit.Icon("check-circle", Metrics.Icon, Palette.Accent).As(out var collectedContainer))
                    .Width(480))
            .Height(RowHeight)
            .With(new SeasonPassTaskListElement
            {
                headline = headline,
                description = description,
                unavailableContainer = unavailableContainer,
                unavailableLabel = unavailable,
                progressContainer = progressContainer,
                progressBar = progress,
                progressPointsLabel = progressPoints,
                collectContainer = collectContainer,
                collectPointsLabel = collectPoints,
                collectButton = collect,
                collectedContainer = collectedContainer,
            });

    /// <summary>
    /// The button and the blocked notice share one stack, since the view always shows one and hides
    /// the other. The number and its unit are separate labels, so that the unit can change between
    /// singular and plural.
    /// </summary>
    private static SceneObject AdTask() =>
        Kit.Card("AdTask", "season_pass_ad_task",
                Kit.Text("season_pass_ad_task_hint", Typography.Paragraph),
                Kit.Row(Gap.Small, Kit.Label("Reward", out var reward, Typography.Value), Kit.Label("Unit", out var unit, Typography.Strong)),
                Kit.Spacer(),
                Kit.Stack(
                    Kit.PrimaryButton("WatchAd", "season_pass_watch_ad", out var watch, "play-circle").As(out var button),
                    Kit.Text("season_pass_ads_blocked", Typography.Small).Centered().As(out var blocked)))
            .With(new SeasonPassTaskView { rewardLabel = reward, rewardUnitLabel = unit, adButtonContainer = button, adsBlockedContainer = blocked, watchAdButton = watch });
}
