using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// Finds where the screen changed since the last picture: widgets that came, went, moved, were reordered or look
/// different, each with the room that its shadows and glows take. Elsewhere the last picture still holds.
/// Of the widgets whose order changed, those outside the longest run that kept its order are drawn again where they
/// are and where they were: of any two that changed places one is outside it, which covers where the two overlap.
/// </summary>
internal sealed class ScreenChanges
{
    /// <summary>Beyond this many rectangles the two that cost least to draw as one are joined.</summary>
    private const int MostRects = 8;

    private readonly List<Rect> _rects = [];
    private Dictionary<Widget, Shown> _shown = [];
    private Dictionary<Widget, Shown> _showing = [];
    private readonly List<(int Order, Rect Was, Rect Is)> _unchanged = [];
    private int[] _runEnds = [];
    private int[] _before = [];
    private bool[] _inRun = [];
    private int _order;

    /// <summary>Where to draw again, in world units, as of the last <see cref="Compare"/>.</summary>
    public IReadOnlyList<Rect> Rects => _rects;

    /// <summary>
    /// Compares what is shown now with what was shown at the last call, and gathers the <see cref="Rects"/> that
    /// differ. False at the first call and where the rectangles cover more than that share of the screen.
    /// </summary>
    public bool Compare(List<DisplayItem> items, Rect screen, float mostCovered)
    {
        _rects.Clear();
        _unchanged.Clear();
        _order = 0;
        var isFirst = _shown.Count == 0;
        Walk(items, screen, forced: false);
        AddReordered();
        foreach (var (widget, shown) in _shown)
        {
            if (!_showing.ContainsKey(widget))
            {
                Add(shown.Reach);
            }
        }

        (_shown, _showing) = (_showing, _shown);
        _showing.Clear();
        return !isFirst && CoveredArea() < mostCovered * screen.Width * screen.Height;
    }

    /// <summary>Forgets the last picture, so that the next comparison asks for all of it.</summary>
    public void Forget() => _shown.Clear();

    private static int PanelLook(Panel panel) =>
        (panel.Clips ? 1 : 0) | (panel.FadesAsOne ? 2 : 0) | (panel.Floats ? 4 : 0) | (panel.ClipRadius << 3);

    private void Walk(List<DisplayItem> items, Rect clip, bool forced)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (widget, toWorld, opacity, _) = items[i];
            var panel = widget as Panel;
            if (widget.IsDestroyed || (panel is null && widget.GetType() == typeof(Widget)))
            {
                continue;
            }

            var rect = widget.LocalRect;
            var bounds = rect.Transformed(toWorld);
            var drawn = widget.DrawnArea is { } area ? area.Transformed(toWorld) : bounds;
            var reach = DisplayList.Reach(widget, drawn, toWorld).Intersect(clip);
            var look = new Look(
                toWorld, opacity, rect, widget.Color, widget.LookVersion, widget.ContentVersion, panel is null ? 0 : PanelLook(panel));
            var changed = forced || !widget.AnnouncesChanges;
            if (_shown.TryGetValue(widget, out var shown))
            {
                changed |= shown.Look != look;
                if (changed)
                {
                    Add(shown.Reach);
                }
                else
                {
                    _unchanged.Add((shown.Order, shown.Reach, reach));
                }
            }
            else
            {
                changed = true;
            }

            if (changed)
            {
                Add(reach);
            }

            _showing[widget] = new Shown(_order++, reach, look);
            if (panel is not null)
            {
                // What a panel holds is clipped, faded or placed by it: when it changes, so may all of that.
                Walk(panel.Items, panel.Clips ? clip.Intersect(bounds) : clip, changed);
            }
        }
    }

    /// <summary>
    /// Finds the longest run of unchanged widgets whose last orders still rise, in the way of patience sorting, and adds
    /// the rest where they were and where they are.
    /// </summary>
    private void AddReordered()
    {
        var count = _unchanged.Count;
        var i = 1;
        while (i < count && _unchanged[i - 1].Order < _unchanged[i].Order)
        {
            i++;
        }

        if (i >= count)
        {
            return;
        }

        if (_runEnds.Length < count)
        {
            (_runEnds, _before, _inRun) = (new int[count * 2], new int[count * 2], new bool[count * 2]);
        }

        // _runEnds[k] holds the widget that ends the rising run of length k + 1 with the lowest order found so far.
        var longest = 0;
        for (i = 0; i < count; i++)
        {
            var (low, high) = (0, longest);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = _unchanged[_runEnds[middle]].Order < _unchanged[i].Order ? (middle + 1, high) : (low, middle);
            }

            _before[i] = low > 0 ? _runEnds[low - 1] : -1;
            _runEnds[low] = i;
            longest = Math.Max(longest, low + 1);
        }

        Array.Clear(_inRun, 0, count);
        for (i = _runEnds[longest - 1]; i >= 0; i = _before[i])
        {
            _inRun[i] = true;
        }

        for (i = 0; i < count; i++)
        {
            if (!_inRun[i])
            {
                Add(_unchanged[i].Was);
                Add(_unchanged[i].Is);
            }
        }
    }

    private void Add(Rect rect)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        var (best, growth) = (-1, float.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        {
            var grows = Area(_rects[i].Union(rect)) - Area(_rects[i]) - Area(rect);
            if (grows < growth)
            {
                (best, growth) = (i, grows);
            }
        }

        // Overlapping rectangles are drawn as one.
        if (best >= 0 && growth <= 0)
        {
            var union = _rects[best].Union(rect);
            _rects.RemoveAt(best);
            Add(union);
            return;
        }

        _rects.Add(rect);
        if (_rects.Count > MostRects)
        {
            JoinCheapestPair();
        }
    }

    /// <summary>
    /// Joins the two rectangles whose union draws least beyond them, so that changes far apart, as at both sides of a
    /// pitch, stay apart rather than growing into one across what lies between them.
    /// </summary>
    private void JoinCheapestPair()
    {
        var (first, second, cost) = (0, 1, float.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        {
            for (var j = i + 1; j < _rects.Count; j++)
            {
                var more = Area(_rects[i].Union(_rects[j])) - Area(_rects[i]) - Area(_rects[j]);
                if (more < cost)
                {
                    (first, second, cost) = (i, j, more);
                }
            }
        }

        var joined = _rects[first].Union(_rects[second]);
        _rects.RemoveAt(second);
        _rects.RemoveAt(first);
        Add(joined);
    }

    private float CoveredArea()
    {
        var area = 0f;
        foreach (var rect in _rects)
        {
            area += Area(rect);
        }

        return area;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private readonly record struct Look(
        Matrix3x2 ToWorld, float Opacity, Rect Rect, Color Color, int Version, int Content, int PanelFlags);

    private readonly record struct Shown(int Order, Rect Reach, Look Look);
}
