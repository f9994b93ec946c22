using System.Numerics;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>
/// Finds where the screen changed since the last picture: widgets that came, went, moved, were reordered or look
/// different, each with the room that its shadows and glows take. Elsewhere the last picture still holds.
/// Of the widgets whose order changed, those outside the longest run that kept its order are drawn again where they
/// are and where they were: of any two that changed places one is outside it, which covers where the two overlap.
/// A clipping panel whose content moved by whole pixels, over one plain colour, has its window's picture shifted
/// instead, so that only what the shift brings into sight and what lies over the window are drawn again.
/// </summary>
internal sealed class ScreenChanges
{
    /// <summary>Beyond this many rectangles the two that cost least to draw as one are joined.</summary>
    private const int MostRects = 8;

    /// <summary>The share of a pixel within which two places count as one.</summary>
    private const float SamePixel = 0.001f;

    /// <summary>
    /// About as many pixels as setting up a part to draw costs: two rectangles whose union draws fewer than this beyond
    /// them are drawn as one, as the pixel row along a scrolled window's edge and the thumb beside it.
    /// </summary>
    private const float PartPixels = 4096;

    private readonly List<Rect> _rects = [];
    private readonly List<PictureShift> _shifts = [];
    private readonly List<Scroll> _scrolls = [];
    private readonly List<(Rect Window, Vector2 By)> _shifted = [];
    private readonly List<Rect> _was = [];
    private readonly List<(Rect Bounds, float Radius)> _roundClips = [];
    private Dictionary<Widget, Shown> _shown = [];
    private Dictionary<Widget, Shown> _showing = [];
    private readonly List<(int Order, Rect Was, Rect Is)> _unchanged = [];
    private int[] _runEnds = [];
    private int[] _before = [];
    private bool[] _inRun = [];
    private int _order;
    private Matrix3x2 _worldToCanvas;
    private float _samePlace;
    private float _partArea;

    /// <summary>Where to draw again, in world units, as of the last <see cref="Compare"/>.</summary>
    public IReadOnlyList<Rect> Rects => _rects;

    /// <summary>What the last picture shows that moves, in pixels, before the <see cref="Rects"/> are drawn again.</summary>
    public IReadOnlyList<PictureShift> Shifts => _shifts;

    /// <summary>
    /// Compares what is shown now with what was shown at the last call, and gathers the <see cref="Rects"/> that
    /// differ. False at the first call and where the rectangles cover more than that share of the screen.
    /// </summary>
    public bool Compare(List<DisplayItem> items, Rect screen, float mostCovered, Matrix3x2 worldToCanvas)
    {
        _rects.Clear();
        _unchanged.Clear();
        _scrolls.Clear();
        _shifts.Clear();
        _was.Clear();
        _shifted.Clear();
        _order = 0;
        _worldToCanvas = worldToCanvas;
        var pixel = 1 / Math.Max(new Vector2(worldToCanvas.M11, worldToCanvas.M12).Length(), float.Epsilon);
        _samePlace = SamePixel * pixel;
        _partArea = PartPixels * pixel * pixel;
        var isFirst = _shown.Count == 0;
        Walk(items, screen, forced: false, moved: null, faded: false);
        AddReordered();
        foreach (var (widget, shown) in _shown)
        {
            if (!_showing.ContainsKey(widget))
            {
                AddWas(shown.Reach);
            }
        }

        AddShifts();
        AddWhereItWas();

        (_shown, _showing) = (_showing, _shown);
        _showing.Clear();
        return !isFirst && CoveredArea() < mostCovered * screen.Width * screen.Height;
    }

    /// <summary>Forgets the last picture, so that the next comparison asks for all of it.</summary>
    public void Forget() => _shown.Clear();

    private static int PanelLook(Panel panel) =>
        (panel.Clips ? 1 : 0) | (panel.FadesAsOne ? 2 : 0) | (panel.Floats ? 4 : 0) | (panel.ClipRadius << 3);

    /// <param name="moved">How far the content of a scrolled window moved, for comparing its places with the last.</param>
    /// <param name="faded">Whether the items lie in a layer that fades what is under them through.</param>
    private void Walk(List<DisplayItem> items, Rect clip, bool forced, Vector2? moved, bool faded)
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
            var content = panel?.ContentToWorld.Translation ?? Vector2.Zero;
            var changed = forced || !widget.AnnouncesChanges;
            var scrolled = (Vector2?)null;
            if (_shown.TryGetValue(widget, out var shown))
            {
                scrolled = changed || moved is not null || panel is not { Clips: true } || shown.Look == look ? null : Scrolled(shown, look, content);
                changed |= scrolled is null && !Matches(shown.Look, look, moved);
                if (changed)
                {
                    AddWas(shown.Reach);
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

            _showing[widget] = new Shown(_order++, reach, look, content, faded);
            if (panel is not null)
            {
                // What a panel holds is clipped, faded or placed by it: when it changes, so may all of that.
                var inner = panel.Clips ? clip.Intersect(bounds) : clip;
                var rounds = panel is { Clips: true, ClipRadius: > 0 };
                if (rounds)
                {
                    _roundClips.Add((bounds, panel.ClipRadius * new Vector2(toWorld.M11, toWorld.M12).Length()));
                }

                var scroll = _scrolls.Count;
                if (scrolled is { } by)
                {
                    _scrolls.Add(new Scroll(widget, _order - 1, 0, inner, Sharp(inner, by), by));
                }

                Walk(panel.Items, inner, changed, scrolled ?? moved, faded || (panel.FadesAsOne && opacity < 1));
                if (scrolled is not null)
                {
                    _scrolls[scroll] = _scrolls[scroll] with { End = _order - 1 };
                }

                if (rounds)
                {
                    _roundClips.RemoveAt(_roundClips.Count - 1);
                }
            }
        }
    }

    /// <summary>
    /// How far the content of a clipping panel moved, a whole number of pixels, where the window stayed and looks as it
    /// did; null otherwise.
    /// </summary>
    private Vector2? Scrolled(Shown shown, Look look, Vector2 content)
    {
        var was = shown.Look;
        if (was.Opacity != look.Opacity || was.Color != look.Color || was.Version != look.Version || was.Content != look.Content
            || was.PanelFlags != look.PanelFlags || was.Rect.Size != look.Rect.Size || !SameTurn(was.ToWorld, look.ToWorld)
            || !SamePlace(was.Rect.Transformed(was.ToWorld).Min, look.Rect.Transformed(look.ToWorld).Min))
        {
            return null;
        }

        var by = content - shown.Content;
        var pixels = Vector2.TransformNormal(by, _worldToCanvas);
        var whole = new Vector2(MathF.Round(pixels.X), MathF.Round(pixels.Y));
        return Vector2.Abs(pixels - whole) is { X: < SamePixel, Y: < SamePixel } ? by : null;
    }

    /// <summary>Where a window clips its content sharply, away from the rounded corners of its own and those above.</summary>
    private Rect Sharp(Rect window, Vector2 by)
    {
        foreach (var (bounds, radius) in _roundClips)
        {
            window = window.Intersect(bounds.Inflate(by.X != 0 ? -radius : 0, by.Y != 0 ? -radius : 0));
        }

        return window;
    }

    private bool Matches(Look was, Look look, Vector2? moved) =>
        moved is not { } by
            ? was == look
            : was with { ToWorld = look.ToWorld } == look && SameTurn(was.ToWorld, look.ToWorld)
                && SamePlace(was.ToWorld.Translation + by, look.ToWorld.Translation);

    private static bool SameTurn(Matrix3x2 a, Matrix3x2 b) => a.M11 == b.M11 && a.M12 == b.M12 && a.M21 == b.M21 && a.M22 == b.M22;

    private bool SamePlace(Vector2 a, Vector2 b) => Vector2.Abs(a - b) is var apart && apart.X <= _samePlace && apart.Y <= _samePlace;

    /// <summary>
    /// Shifts the picture of each scrolled window where a plain colour lies under it, and draws again what the shift
    /// brings into sight, what lies over the window and what changed at the places that it moved to; else draws the
    /// whole window again.
    /// </summary>
    private void AddShifts()
    {
        if (_scrolls.Count == 0 || !Matrix3x2.Invert(_worldToCanvas, out var canvasToWorld))
        {
            return;
        }

        foreach (var scroll in _scrolls)
        {
            var pixels = Vector2.TransformNormal(scroll.By, _worldToCanvas);
            var by = new SKPointI((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
            if (by == SKPointI.Empty)
            {
                continue;
            }

            var window = Plain(scroll);
            var area = window.Transformed(_worldToCanvas);
            var inside = SKRectI.Floor(SKRect.Create(area.X, area.Y, area.Width, area.Height), inwards: true);
            if (window.IsEmpty || inside.Width <= Math.Abs(by.X) || inside.Height <= Math.Abs(by.Y) || OverlapsShifted(window))
            {
                var shown = _showing[scroll.Panel];
                Add(shown.Reach);
                Add(_shown[scroll.Panel].Reach);
                continue;
            }

            window = ToWorld(inside, canvasToWorld);
            _shifted.Add((window, scroll.By));
            _shifts.Add(new PictureShift(SKRectI.Intersect(inside, SKRectI.Create(inside.Left - by.X, inside.Top - by.Y, inside.Width, inside.Height)), by));

            // What the window shows beyond the plain part, and what comes into sight.
            var whole = scroll.Window.Transformed(_worldToCanvas);
            var outside = SKRectI.Ceiling(SKRect.Create(whole.X, whole.Y, whole.Width, whole.Height), outwards: true);
            AddPixels(SKRectI.Create(outside.Left, outside.Top, outside.Width, inside.Top - outside.Top), canvasToWorld);
            AddPixels(SKRectI.Create(outside.Left, inside.Bottom, outside.Width, outside.Bottom - inside.Bottom), canvasToWorld);
            AddPixels(SKRectI.Create(outside.Left, inside.Top, inside.Left - outside.Left, inside.Height), canvasToWorld);
            AddPixels(SKRectI.Create(inside.Right, inside.Top, outside.Right - inside.Right, inside.Height), canvasToWorld);
            AddPixels(by.Y > 0 ? SKRectI.Create(inside.Left, inside.Top, inside.Width, by.Y) : SKRectI.Create(inside.Left, inside.Bottom + by.Y, inside.Width, -by.Y), canvasToWorld);
            AddPixels(by.X > 0 ? SKRectI.Create(inside.Left, inside.Top, by.X, inside.Height) : SKRectI.Create(inside.Right + by.X, inside.Top, -by.X, inside.Height), canvasToWorld);
        }
    }

    /// <summary>
    /// Adds where what changed or went was shown. In a shifted window its picture went along with the shift, and is
    /// drawn again where it went; what the window shows where it was came along from elsewhere, or came into sight.
    /// </summary>
    private void AddWhereItWas()
    {
        foreach (var rect in _was)
        {
            var (shiftedOver, inside) = (0, default(Rect));
            foreach (var (window, by) in _shifted)
            {
                if (rect.Overlaps(window))
                {
                    (shiftedOver, inside) = (shiftedOver + 1, window);
                    Add(rect.Intersect(window).Offset(by).Intersect(window));
                }
            }

            if (shiftedOver == 1)
            {
                AddAround(rect, inside);
            }
            else
            {
                Add(rect);
            }
        }
    }

    /// <summary>Adds what lies of a rectangle around a hole in it.</summary>
    private void AddAround(Rect rect, Rect hole)
    {
        var (bottom, top) = (Math.Max(rect.Y, hole.Y), Math.Min(rect.YMax, hole.YMax));
        Add(Rect.FromMinMax(rect.X, rect.Y, rect.XMax, bottom));
        Add(Rect.FromMinMax(rect.X, top, rect.XMax, rect.YMax));
        Add(Rect.FromMinMax(rect.X, bottom, Math.Min(rect.XMax, hole.X), top));
        Add(Rect.FromMinMax(Math.Max(rect.X, hole.XMax), bottom, rect.XMax, top));
    }

    /// <summary>
    /// The part of a scrolled window that lies on one plain colour: the topmost widget under it must paint one, and
    /// what else lies under or over it is drawn again, where it is and where the shift takes its picture.
    /// </summary>
    private Rect Plain(Scroll scroll)
    {
        // The plain colour under most of the window.
        var (window, underOrder) = (default(Rect), -1);
        foreach (var (widget, shown) in _showing)
        {
            if (shown.Order < scroll.Order && shown.Order > underOrder && !shown.Faded && shown.Look is { Opacity: >= 1, ToWorld: { M12: 0, M21: 0 } }
                && widget.PlainArea(scroll.By) is { } area && scroll.Sharp.Intersect(area.Transformed(shown.Look.ToWorld)) is var plain
                && Area(plain) * 2 > Area(scroll.Sharp))
            {
                (window, underOrder) = (plain, shown.Order);
            }
        }

        if (underOrder < 0)
        {
            return default;
        }

        foreach (var (widget, shown) in _showing)
        {
            if (((shown.Order > underOrder && shown.Order < scroll.Order) || shown.Order > scroll.End) && widget is not Panel
                && shown.Reach.Intersect(window) is { IsEmpty: false } over)
            {
                Add(over);
                Add(over.Offset(scroll.By).Intersect(window));
            }
        }

        return window;
    }

    /// <summary>Keeps where something was shown, which a shift of the picture may have moved, for <see cref="AddWhereItWas"/>.</summary>
    private void AddWas(Rect rect) => _was.Add(rect);

    private bool OverlapsShifted(Rect window)
    {
        foreach (var (shifted, _) in _shifted)
        {
            if (shifted.Overlaps(window))
            {
                return true;
            }
        }

        return false;
    }

    private void AddPixels(SKRectI pixels, Matrix3x2 canvasToWorld)
    {
        if (!pixels.IsEmpty)
        {
            Add(ToWorld(pixels, canvasToWorld));
        }
    }

    private static Rect ToWorld(SKRectI pixels, Matrix3x2 canvasToWorld) =>
        new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Transformed(canvasToWorld);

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
                AddWas(_unchanged[i].Was);
                Add(_unchanged[i].Is);
            }
        }
    }

    private void Add(Rect rect)
    {
        // A sliver thinner than a pixel's share that counts as one place, as float rounding leaves beside a hole, changes no pixel.
        if (rect.IsEmpty || rect.Width <= _samePlace || rect.Height <= _samePlace)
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

        // Overlapping rectangles are drawn as one, and so are those that lie close enough.
        if (best >= 0 && growth <= _partArea)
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

    /// <param name="Content">Where a panel's content was drawn.</param>
    /// <param name="Faded">Whether what lies under the widget shows through it.</param>
    private readonly record struct Shown(int Order, Rect Reach, Look Look, Vector2 Content, bool Faded);

    /// <summary>A clipping panel whose content moved by whole pixels; its own and its content's orders run to the end.</summary>
    /// <param name="Sharp">The part of the window away from rounded corners.</param>
    private readonly record struct Scroll(Widget Panel, int Order, int End, Rect Window, Rect Sharp, Vector2 By);
}

/// <summary>A part of the kept picture, in pixels, that moves by whole pixels to where it shows now.</summary>
internal readonly record struct PictureShift(SKRectI Area, SKPointI By);
