using System.Numerics;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>
/// A rectangle of the interface with its origin at its pivot and y pointing up. By itself it draws nothing and serves
/// as a container, a spacer or something to anchor to. An object carries one widget at most.
/// </summary>
public partial class Widget : Component
{
    private int _width;
    private int _height;

    public event Action? SizeChanged;

    /// <summary>Raised in every frame in which the widget was really drawn.</summary>
    public event Action<Widget>? Drawn;

    /// <summary>Setting the width fixes it: a layout no longer sizes it.</summary>
    public int Width
    {
        get => _width;
        set
        {
            WidthRule = SizeRule.Fixed;
            ResizeAndReflow(value, _height);
        }
    }

    /// <summary>Setting the height fixes it: a layout no longer sizes it.</summary>
    public int Height
    {
        get => _height;
        set
        {
            HeightRule = SizeRule.Fixed;
            ResizeAndReflow(_width, value);
        }
    }

    public Vector2 Size => new(_width, _height);

    public Pivot Pivot
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = Pivot.Center;

    /// <summary>
    /// Orders drawing and hits within the nearest panel; equal depths go in hierarchy order. A widget never lies below
    /// its parent, so raising a container raises all it holds.
    /// </summary>
    public int Depth { get; set; }

    /// <summary>The widget's own colour. Its alpha is <see cref="Alpha"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Opacity, inherited by everything below. What is invisible takes no hits.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>A second inherited opacity, for disabled looks, so that they and fading tweens leave each other alone.</summary>
    public float Dimming { get; set; } = 1;

    /// <summary>Moves the widget away from where its layout or anchors put it; this is what to animate.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            if (value != field)
            {
                SceneObject.LocalPosition += new Vector3(value - field, 0);
                field = value;
            }
        }
    }

    /// <summary>Narrows the widget's hit area: gets a world point inside it and says whether it counts.</summary>
    public Func<Vector2, bool>? HitCheck { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public virtual Rect LocalRect => PivotRect;

    /// <summary>How far drawing may reach beyond the rectangle, in the widget's own units, for shadows and glows.</summary>
    internal virtual float Spill => 0;

    /// <summary>
    /// How far, in world units, drawing may stray beyond the rectangle (or the <see cref="DrawnArea"/>) besides its
    /// shadows and glows, as strokes and glyphs do. A widget that keeps inside says less, so that a change of it draws
    /// less of the screen again.
    /// </summary>
    protected internal virtual float Overhang => DisplayList.Overhang;

    /// <summary>
    /// The part of <see cref="LocalRect"/> that drawing touches now, for a widget that draws little of a large
    /// rectangle, such as a line across a pitch; null for all of it.
    /// </summary>
    protected internal virtual Rect? DrawnArea => null;

    /// <summary>Counts the changes of what the widget draws beyond its size, place, colour and opacity.</summary>
    internal int LookVersion { get; private set; }

    /// <summary>Stands for pictures that the widget shows and that change on their own, such as a camera's.</summary>
    protected internal virtual int ContentVersion => 0;

    /// <summary>
    /// Whether every change of what <see cref="Draw"/> shows comes with <see cref="Redraw"/> or a change of size,
    /// place, colour or opacity. The screen keeps the picture of one that does, and draws one that does not in every
    /// frame.
    /// </summary>
    protected internal virtual bool AnnouncesChanges => false;

    /// <summary>
    /// Whether drawing at full opacity covers every point of <see cref="LocalRect"/> with an opaque colour, so that
    /// nothing under it needs drawing.
    /// </summary>
    public virtual bool IsOpaque => false;

    /// <summary>
    /// A part of <see cref="LocalRect"/> where drawing at full opacity paints one opaque colour: a scrolled window over
    /// it moves its picture rather than draw it again. Along a direction in which a rounded shape's corners would cut it
    /// short, the part keeps clear of them; null where there is none.
    /// </summary>
    internal virtual Rect? PlainArea(Vector2 along) => null;

    /// <summary>
    /// A part of <see cref="LocalRect"/> that drawing at full opacity covers with opaque colours, though perhaps not one,
    /// as a bordered card does up to its edge: nothing under it there needs drawing. Along a direction in which a
    /// rounded shape's corners would cut it short, the part keeps clear of them; null where there is none.
    /// </summary>
    internal virtual Rect? OpaqueArea(Vector2 along) => PlainArea(along);

    public Rect WorldRect => LocalRect.Transformed(SceneObject.FlatLocalToWorld());

    public Rect ScreenRect => WidgetScene.WorldToScreen(WorldRect);

    /// <summary>What the panels above leave of <see cref="ScreenRect"/>; empty when it is scrolled out of sight.</summary>
    public Rect VisibleScreenRect
    {
        get
        {
            var rect = WorldRect;
            for (var above = Parent; above is not null; above = above.Parent)
            {
                rect = above is Panel { Clips: true } or WidgetRoot ? rect.Intersect(above.WorldRect) : rect;
                if (above is Panel { Floats: true })
                {
                    break;
                }
            }

            return WidgetScene.WorldToScreen(rect);
        }
    }

    /// <summary>The nearest widget above this one.</summary>
    public Widget? Parent
    {
        get
        {
            for (var above = IsAttached ? SceneObject.Parent : null; above is not null; above = above.Parent)
            {
                if (above.WidgetOf() is { } widget)
                {
                    return widget;
                }
            }

            return null;
        }
    }

    internal Rect PivotRect
    {
        get
        {
            var corner = -Size * Pivot.Fraction();
            return new Rect(corner.X, corner.Y, _width, _height);
        }
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, SceneObject.FlatLocalToWorld());

    public Vector2 WorldToLocal(Vector2 point) => Vector2.Transform(point, SceneObject.FlatWorldToLocal());

    /// <summary>Has the widget drawn again, for a change of what it shows that its size, place and colour do not say.</summary>
    public void Redraw() => LookVersion++;

    /// <summary>Sets a field that <see cref="Draw"/> reads, and has the widget drawn again when it changes.</summary>
    protected void SetLook<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Redraw();
        }
    }

    /// <summary>Fixes both sides at once.</summary>
    public void SetSize(int width, int height)
    {
        (WidthRule, HeightRule) = (SizeRule.Fixed, SizeRule.Fixed);
        ResizeAndReflow(width, height);
    }

    /// <summary>Fixes the size and puts the bottom left corner at a point of the parent object's space.</summary>
    public void SetRect(float left, float bottom, int width, int height)
    {
        SetSize(width, height);
        Place(left, bottom, width, height);
    }

    internal void Render(SKCanvas canvas, float opacity)
    {
        Draw(canvas, opacity);
        Drawn?.Invoke(this);
    }

    /// <summary>
    /// Draws on a canvas that runs from (0, 0) at the top left to (Width, Height). The opacity includes the widget's own.
    /// </summary>
    protected virtual void Draw(SKCanvas canvas, float opacity)
    {
    }

    protected virtual void OnResized()
    {
    }

    /// <summary>
    /// Saves the canvas, in a layer that fades what is drawn until the restore where the opacity is below 1. The layer
    /// reaches only as far as drawing may, since one as large as the screen costs a software renderer milliseconds.
    /// </summary>
    protected int SaveFaded(SKCanvas canvas, float opacity) =>
        opacity < 1
            ? canvas.SaveLayer(SKRect.Inflate(SKRect.Create(Width, Height), DisplayList.Overhang, DisplayList.Overhang), Paints.Fill(Color.White, opacity))
            : canvas.Save();

    /// <summary>Changes the size around the pivot and leaves the size rules as they are.</summary>
    protected void Resize(int width, int height)
    {
        (width, height) = (Math.Max(0, width), Math.Max(0, height));
        if (width == _width && height == _height)
        {
            return;
        }

        (_width, _height) = (width, height);
        _needsArranging = true;
        MarkForLayout();
        OnResized();
        SizeChanged?.Invoke();
    }

    private void ResizeAndReflow(int width, int height)
    {
        if (width != _width || height != _height)
        {
            InvalidateLayout();
            Resize(width, height);
        }
    }
}
