/*
 * Builds the info card of the match screen: two pages that share one space, line strengths and
 * match events, switched by a pair of exclusive toggles. InfoPanel makes both pages before the
 * toggles, because InfoToggle needs the page it controls. The ticker view receives TickerRow as a
 * factory, and a row consists of two mirrored TickerHalf blocks with a caption between them. The
 * methods here only build objects and hand the views references to labels, icons and tweens; they
 * put no match data into them.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.steps;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ticker;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.templates;

// The card beside the hand: the strength of the lines, or what has happened so far.
public static partial class LiveMatchTemplates
{
    /// <summary>
    /// Serves both as the height of a built row and as the row height given to LiveMatchTickerView,
    /// so the two cannot drift apart.
    /// </summary>
    private const int TickerRowHeight = 52;
    private const int TickerSpacing = 10;

    private static SceneObject InfoPanel()
    {
        var lines = Page("Lines", "match_info_lines", StrengthRows().Flex());
        var ticker = Page("Events", "match_info_events", Ticker().Flex());
        return Kit.Card("MatchInfo",
                Kit.Stack(
                        lines,
                        ticker,
                        Kit.Row(Gap.Small, InfoToggle("LinesTab", "chart-bar", lines, isOn: true), InfoToggle("EventsTab", "format-list-bulleted", ticker))
                            .With(new ToggleGroup())
                            .Pin(Pivot.TopRight))
                    .Flex())
            .Spacing(Gap.None);

        // The fade is created disabled, so it stays idle while the card is being built and starts
        // from alpha 0 once it is enabled.
        static SceneObject Page(string name, string titleKey, SceneObject content) =>
            Kit.Column(Gap.Small, Kit.Section(titleKey), content).Named(name).Fill().With(new TweenAlpha { From = 0, Duration = Metrics.QuickMotion, Enabled = false });
    }

    /// <summary>
    /// Links a tab icon to its page through UITweenToggledObjects. The glyph is fetched before
    /// Toggles because the callback captures it and blends its colour from faint (0) to text (1).
    /// </summary>
    private static SceneObject InfoToggle(string name, string icon, SceneObject page, bool isOn = false)
    {
        var item = Kit.Icon(icon, Metrics.SmallIcon, Palette.Text)
            .Named(name)
            .Get(out Widget glyph)
            .Toggles(out var toggle, exclusive: true, on => glyph.Color = Color.Lerp(Palette.Faint, Palette.Text, on))
            .With(new UITweenToggledObjects { target = page });
        // Sets the starting state without notifying listeners. Only the lines tab passes isOn:
        // true, so the exclusive group starts with one tab selected.
        toggle.Set(isOn, notify: false);
        return item;
    }

    /// <summary>
    /// TickerRow is passed as a method, not called, so the view can build a fresh row whenever it
    /// needs one.
    /// </summary>
    private static SceneObject Ticker() =>
        Kit.Clip("TickerWindow", 0,
                Kit.Area("TickerRows").Fill().Get(out Widget rows),
                Kit.Text("match_events_empty", Typography.Small).Pin(Pivot.TopLeft).As(out var empty))
            .With(new LiveMatchTickerView { container = rows, prefab = TickerRow, rowHeight = TickerRowHeight, spacing = TickerSpacing, emptyLabel = empty });

    private static SceneObject TickerRow() =>
        Kit.Area("TickerRow",
                TickerHalf("Own", isMine: true, out var mine).Pin(Pivot.Left),
                TickerHalf("Opponent", isMine: false, out var theirs).Pin(Pivot.Right),
                Kit.Divider().Width(Gap.Huge).Pin(Pivot.Left).As(out var left),
                Kit.Label("Caption", out var caption, Typography.ColumnHead).Centered(),
                Kit.Divider().Width(Gap.Huge).Pin(Pivot.Right).As(out var right))
            .FillWidth()
            .Height(TickerRowHeight)
            .With(new TweenAlpha { From = 0, Duration = Metrics.Motion, Enabled = false }, out var fade)
            .With(new TweenGroup { tweens = [fade], Enabled = false }, out var entrance)
            .With(new TickerMessageRenderer { mySide = mine, opponentSide = theirs, eventType = caption, lines = [left, right], entrance = entrance });

    /// <summary>
    /// Builds one club's side of a row. The half is assigned inside the chain, after its labels,
    /// icons and tweens exist, and goes back to TickerRow for the row's renderer.
    /// </summary>
    private static SceneObject TickerHalf(string name, bool isMine, out TickerMessageSideRenderer half)
    {
        var miss = TickerIcon("Miss", "close-circle-outline", Palette.Muted)
            .With(new TweenScale { From = new(1.6f, 1.6f, 1), Duration = Metrics.Motion * 2, Curve = Curve.EaseOut, Enabled = false }, out var missPop)
            .With(new TweenGroup { tweens = [missPop], Enabled = false }, out var missTween);
        var onFire = TickerIcon("OnFire", "fire", Palette.Fire)
            .With(new TweenScale { From = new(1.6f, 1.6f, 1), Duration = Metrics.Motion * 2, Curve = Curve.EaseOut, Enabled = false }, out var firePop)
            .With(new TweenGroup { tweens = [firePop], Enabled = false }, out var onFireTween);
        // These five icons lie on top of each other in one icon-sized slot, so an event should
        // show one of them. The fire icon stays outside the stack and can appear beside any of
        // them.
        var icons = Kit.Stack(
                TickerIcon("Goal", "soccer", Palette.Text).As(out var goal),
                miss,
                TickerIcon("Injury", "medical-bag", Palette.Danger).As(out var injury),
                TickerIcon("RedCard", "card", Palette.Danger).As(out var redCard),
                TickerIcon("Substitution", "swap-horizontal", Palette.Info).As(out var sub))
            .Size(Metrics.SmallIcon);
        SceneObject[] parts =
        [
            Kit.Label("Time", out var time, Typography.Amount).Tinted(SideColor(isMine)),
            icons,
            Kit.Label("Name", out var player, Typography.Strong).MaxWidth(SidePanelWidth / 2),
            onFire,
        ];
        // Own order is time, icons, name, fire; the opponent's is reversed to fire, name, icons,
        // time. With the halves pinned left and right, both times sit at the outer edges.
        return Kit.Row(Gap.Small, isMine ? parts : parts.Reverse())
            .Named(name)
            .With(half = new TickerMessageSideRenderer
            {
                playerName = player,
                time = time,
                goal = goal,
                miss = miss,
                onFire = onFire,
                injury = injury,
                sub = sub,
                redCard = redCard,
                missTween = missTween,
                onFireTween = onFireTween,
            });
    }

    private static SceneObject TickerIcon(string name, string icon, Color color) => Kit.Icon(icon, Metrics.SmallIcon, color).Named(name).At(0.5f, 0.5f);
}
