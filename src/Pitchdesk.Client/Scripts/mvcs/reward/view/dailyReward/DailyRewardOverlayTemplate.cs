/*
 * Builds the pop-up's scene tree and wires its widgets to the components that run it. Build stacks
 * the card's front and back and places the row of days above them. The out variables carry each
 * widget from where it is created to the component that needs it. The numbers and the reward are
 * filled in later, when the view renders its data.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.view;
using com.brambleworks.pitchdesk.mvcs.reward.view.templates;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.dailyReward;

/// <summary>The daily reward's pop-up: the run of days, and the card that is turned over to collect today's reward.</summary>
public static class DailyRewardOverlayTemplate
{
    private const int CardWidth = 560;
    private const int CardHeight = 720;
    private const int PackHeight = 360;
    /// <summary>
    /// Days relative to today, which stands in the middle with two days on either side.
    /// </summary>
    private static readonly int[] Days = [-2, -1, 0, 1, 2];

    /// <summary>
    /// The glow and the sparkle start inactive. The view turns the glow on for an elite reward and
    /// the sparkle on when it closes after a collected reward without a currency animation.
    /// </summary>
    [Template(OverlayTemplates.Folder + "DailyRewardOverlay")]
    private static SceneObject Build() =>
        Kit.Dialog("Overlay",
                Kit.DialogHeader(Kit.Text("daily_reward_headline", Typography.Title), out var close),
                Kit.Row(Gap.Small, Days.Select(Day)).Justify(Align.Center),
                Kit.Stack(Front(), Back())
                    .Size(CardWidth, CardHeight)
                    .AlignSelf(Align.Center)
                    .Add(Kit.Shape("EliteGlow", Palette.Gold, Metrics.CardRadius).Translucent(0.12f).Fill().Depth(-1).Inactive().As(out var elite)),
                Kit.Text("daily_reward_hint", Typography.Small).Centered())
            .Add(new SceneObject("Sparkle").With(new Confetti()).Fill().Inactive().As(out var sparkle))
            .With(new DailyRewardOverlayView { closeButton = close, eliteCardFx = elite, genericFX = sparkle });

    /// <summary>
    /// Adding 3 makes the names count from one: offset -2 becomes Day1, today Day3 and 2 Day5. Only
    /// today's box has the accent border.
    /// </summary>
    private static SceneObject Day(int offset) =>
        Kit.Well($"Day{offset + 3}",
                Kit.Text("daily_reward_day", Typography.Small).As(out var headline),
                Kit.Label("Number", out var number, Typography.Value))
            .Items(Align.Center)
            .Border(offset == 0 ? Palette.Accent : Palette.Line)
            .With(new DailyRewardStreakLabel { headline = headline, amount = number, dayOffset = offset });

    /// <summary>
    /// The reward renderer is discarded here because DailyRewardCardFrontRenderer looks for its
    /// renderers among its children.
    /// </summary>
    private static SceneObject Front() =>
        Kit.Card("Front",
                Kit.Text("daily_reward_today", Typography.Section).Centered(),
                RewardTemplates.FirstGood(PackHeight, Metrics.LargeIcon, Typography.Value, out _).Flex(),
                Kit.PrimaryButton("Collect", "daily_reward_collect", out var collect, "gift"))
            .Items(Align.Center)
            .Fill()
            .With(new DailyRewardCardFrontRenderer { collectButton = collect });

    /// <summary>
    /// The halves and the column must stay direct children: the back's renderer goes through its
    /// direct children and fades those that are not halves. Wrapped together in one container, the
    /// halves would fade too early, with the writing.
    /// </summary>
    private static SceneObject Back() =>
        Kit.Area("CardBack",
                Half("Left", Pivot.Left, out var left),
                Half("Right", Pivot.Right, out var right),
                Kit.Column(Gap.Medium, Kit.Icon("gift", Metrics.HugeIcon, Palette.Gold), Kit.Text("daily_reward_turn", Typography.Button))
                    .Items(Align.Center)
                    .Pin(Pivot.Center))
            .Fill()
            .Clickable(out _)
            .With(new DailyRewardCardBackRenderer { leftBGPart = left, rightBGPart = right });

    // Each half shows its side of one whole card, so that the closed card has no seam: the halves part only when tapped.
    private static SceneObject Half(string name, Pivot side, out Widget half) =>
        Kit.Clip(name, 0,
                Kit.Shape("Card", Palette.Raised, Metrics.CardRadius).Border(Palette.Gold, Metrics.Hairline).Width(CardWidth).Pin(side).FillHeight())
            .Get(out half)
            .Width(CardWidth / 2)
            .Pin(side)
            .FillHeight();
}
