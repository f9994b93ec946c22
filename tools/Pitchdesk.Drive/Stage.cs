/*
 * Takes a snapshot of the visible widgets and answers questions on it: which objects a target
 * means, where they are, and whether the pointer gets through to them. Capture fills the one
 * shared dictionary, which Find, Reach, Describe and the text methods then read. Reach and
 * ObstacleAt also ask the live scene for hits, so a stage should be used before the scene moves on
 * and captured again after that.
 */
using System.Numerics;
using System.Text;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Drive;

/// <summary>What a player sees in one frame: the objects that show something, where they are, and what covers what.</summary>
internal sealed class Stage
{
    /// <summary>
    /// How many texts Summary keeps, counted from the end.
    /// </summary>
    private const int SummaryTexts = 40;

    /// <summary>
    /// Shares of a rectangle's size, tried in this order, the middle first. Screen y points up
    /// here, so (0.05, 0.95) lies near the top left corner. The outer points find a way when
    /// something covers the middle.
    /// </summary>
    private static readonly Vector2[] ProbePoints =
        [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.05f, 0.95f), new(0.95f, 0.05f)];

    /// <summary>
    /// Holds the objects with a visible widget and all their ancestors, so a walk down from the
    /// roots meets every entry.
    /// </summary>
    private readonly Dictionary<SceneObject, Shown> _shown = [];

    public static Stage Capture()
    {
        var stage = new Stage();
        var widgets = WidgetScene.Visible()
            .Where(widget => widget.Exists() && widget.SceneObject.ActiveInHierarchy)
            .Select((widget, order) => (widget.SceneObject, Shown: new Shown(widget.VisibleScreenRect, order, TextOf(widget))))
            .Where(item => !item.Shown.Rect.IsEmpty)
            .ToList();
        // All widgets are entered before any ancestor, so that an object with a widget of its own
        // is not taken for a group.
        widgets.ForEach(item => stage._shown[item.SceneObject] = item.Shown);
        widgets.ForEach(item => stage.ShowAncestors(item.SceneObject.Parent, item.Shown));
        return stage;
    }

    public static string ExplainAbsence(Target target)
    {
        var last = target.Steps[^1];
        // Only the last step is looked up, by name alone and among inactive objects too. A text
        // has no object to look for, so it gets the plain message.
        var hidden = last.IsText ? null : Scenes.AllObjects(includeInactive: true).FirstOrDefault(found => found.Name == last.Value);
        return hidden switch
        {
            null => $"{target} is not on the screen",
            { ActiveInHierarchy: false } => $"{target} is not on the screen ({hidden.Path} is inactive)",
            _ => $"{target} is not on the screen ({hidden.Path} may be transparent, empty or scrolled out of sight)",
        };
    }

    /// <summary>
    /// Throws for an object that this snapshot does not hold; pass what Find returned.
    /// </summary>
    public Rect RectOf(SceneObject shown) => _shown[shown].Rect;

    /// <summary>The matches, topmost first.</summary>
    public List<SceneObject> Find(Target target)
    {
        List<SceneObject>? found = null;
        foreach (var step in target.Steps)
        {
            // The first step searches everything shown, each later one only inside the matches of
            // the step before. A step without a match leaves an empty list, so the later ones find
            // nothing either.
            var scopes = found;
            found = Match(step, [.. _shown.Keys.Where(shown => scopes?.Exists(shown.IsWithin) ?? true)]);
        }

        return [.. found!.OrderByDescending(shown => _shown[shown].Order)];
    }

    /// <summary>A point at which the pointer gets through to the target, or what is in the way.</summary>
    public (Vector2 Point, string? Obstacle) Reach(Target target, bool forClick)
    {
        string? firstObstacle = null;
        var candidates = Find(target);
        // Without an index several objects may match, and the first reachable one in reading order
        // is taken. With an index there is one at most.
        foreach (var candidate in target.Steps[^1].Index is null ? InReadingOrder(candidates) : candidates)
        {
            var rect = RectOf(candidate);
            foreach (var point in ProbePoints.Select(share => rect.Min + rect.Size * share))
            {
                var obstacle = ObstacleAt(point, candidate, forClick);
                if (obstacle is null)
                {
                    return (point, null);
                }

                // Keeps the first reason, which belongs to the middle of the first candidate,
                // rather than that of a later point near an edge.
                firstObstacle ??= $"{target} {obstacle}";
            }
        }

        return (default, firstObstacle ?? ExplainAbsence(target));
    }

    /// <summary>
    /// Objects that are not shown yield a default Shown, whose Text is null, and OfType drops the
    /// nulls.
    /// </summary>
    public IEnumerable<string> TextsWithin(SceneObject top) =>
        top.SelfAndDescendants().Select(below => _shown.GetValueOrDefault(below).Text).OfType<string>();

    public string Summary() => string.Join(" | ", Scenes.Roots.SelectMany(TextsWithin).Distinct().TakeLast(SummaryTexts));

    /// <summary>A line for each object, with its rectangle as in a screenshot: pixels from the top left.</summary>
    public string Describe(SceneObject? top)
    {
        var lines = new StringBuilder();
        foreach (var root in top is null ? Scenes.Roots : [top])
        {
            Describe(root, 0, lines);
        }

        return lines.ToString().TrimEnd();
    }

    /// <summary>
    /// Line breaks become blanks, so that a text can be matched and printed on one line.
    /// </summary>
    private static string? TextOf(Widget widget) =>
        widget is Label { PlainText: { Length: > 0 } text } ? text.ReplaceLineEndings(" ") : null;

    // An object without a widget of its own spans those below it.
    private void ShowAncestors(SceneObject? ancestor, Shown below)
    {
        for (; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (!_shown.TryGetValue(ancestor, out var shown))
            {
                // The text is cleared so that a text target matches the label and not everything
                // above it. Order stays that of the first widget met, as later ones only widen the
                // rectangle.
                _shown[ancestor] = below with { Text = null, IsGroup = true };
            }
            else if (shown.IsGroup)
            {
                _shown[ancestor] = shown with { Rect = shown.Rect.Union(below.Rect) };
            }
        }
    }

    private List<SceneObject> Match(Target.Step step, List<SceneObject> candidates)
    {
        var matches = step.IsText ? MatchText(step.Value, candidates) : candidates.FindAll(shown => shown.Name == step.Value);
        // Skips as many matches as the index says: 2 gives the third in reading order, and an
        // index past the end gives an empty list.
        return step.Index is { } index ? [.. InReadingOrder(matches).Skip(index).Take(1)] : matches;
    }

    // Case does not count, since styles print in capitals. A whole text wins over a part of one.
    private List<SceneObject> MatchText(string text, List<SceneObject> candidates)
    {
        var containing = candidates.FindAll(shown => _shown[shown].Text?.Contains(text, StringComparison.OrdinalIgnoreCase) ?? false);
        // A text that contains the wanted one and is just as long equals it but for case. "Sell"
        // thus picks Sell over Sell all, and finds Sell all if nothing else is there.
        var whole = containing.FindAll(shown => _shown[shown].Text!.Length == text.Length);
        return whole.Count > 0 ? whole : containing;
    }

    /// <summary>
    /// Top edge first, then left to right. Rounding keeps a row together when its tops differ by a
    /// fraction: 500.2 and 499.8 both count as 500.
    /// </summary>
    private IEnumerable<SceneObject> InReadingOrder(List<SceneObject> objects) =>
        objects.OrderByDescending(shown => MathF.Round(RectOf(shown).YMax)).ThenBy(shown => RectOf(shown).X);

    /// <summary>
    /// Gives null if the pointer gets through, else a phrase that Reach puts after the target's
    /// name.
    /// </summary>
    private string? ObstacleAt(Vector2 point, SceneObject target, bool forClick)
    {
        var hit = WidgetScene.HitTest(point);
        if (hit is null)
        {
            return "takes no input";
        }

        if (!WidgetInput.Enabled || (WidgetInput.Layers & (1 << hit.Layer)) == 0)
        {
            return "takes no input, because input is switched off";
        }

        // A hit drawn below the target does not cover it: a label at order 7 that takes no hits
        // lets the pointer through to its button at order 5.
        if (!hit.IsWithin(target) && _shown.GetValueOrDefault(hit).Order > _shown[target].Order)
        {
            return $"is covered by {hit.Path}";
        }

        var area = target.GetComponentInParent<HitArea>();
        var isDisabled = area is { Enabled: false } || area?.GetComponent<Control>() is { IsUsable: false };
        // Hovering needs no usable control, so the last two reasons count for clicks alone.
        return !forClick ? null
            : isDisabled ? "is disabled"
            : area is not null && WidgetInput.JustAppeared(area.SceneObject) ? "has only just appeared"
            : null;
    }

    private void Describe(SceneObject item, int depth, StringBuilder lines)
    {
        // Nothing is lost by stopping here, since the ancestors of every shown object are shown as
        // well.
        if (!_shown.TryGetValue(item, out var shown))
        {
            return;
        }

        var rect = shown.Rect;
        var text = shown.Text is null ? "" : $" \"{shown.Text}\"";
        // Turns y around to count from the top: with a screen 900 high, a top edge at 850 prints
        // as 50.
        var place = $"{rect.X:0},{Screen.Height - rect.YMax:0} {rect.Width:0}x{rect.Height:0}";
        lines.Append(' ', depth).AppendLine($"{item.Name}{text} {place}");
        foreach (var child in item.Children)
        {
            Describe(child, depth + 1, lines);
        }
    }

    /// <summary>
    /// A higher Order lies nearer the front. IsGroup marks a rectangle gathered from the objects
    /// below, which may still grow; a widget's own rectangle stays as it is.
    /// </summary>
    private readonly record struct Shown(Rect Rect, int Order, string? Text, bool IsGroup = false);
}
