using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// A layer: depths below it are compared only among themselves, and the whole is ordered by the panel's own depth.
/// It can clip to its rectangle, which the clip offset moves across the content.
/// </summary>
public class Panel : Widget
{
    /// <summary>Raised as soon as the clipping window has moved or changed its size.</summary>
    public event Action<Panel>? ClipMoved;

    public bool Clips { get; set; }

    /// <summary>Rounds the corners of the clipping window.</summary>
    public int ClipRadius { get; set; }

    /// <summary>Escapes the clipping and the order of the panels above; it is ordered among the roots by its depth.</summary>
    public bool Floats { get; set; }

    /// <summary>
    /// Fades as one picture: what lies on it is drawn at full strength and then laid over what is behind at the panel's
    /// opacity, so that its parts do not show through one another.
    /// </summary>
    public bool FadesAsOne { get; set; }

    public Vector2 ClipOffset
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                MarkForLayout();
                ClipMoved?.Invoke(this);
            }
        }
    }

    /// <summary>The clipping window in the object's own space.</summary>
    public override Rect LocalRect
    {
        get
        {
            var rect = PivotRect;
            return new Rect(rect.X + ClipOffset.X, rect.Y + ClipOffset.Y, rect.Width, rect.Height);
        }
    }

    /// <summary>
    /// Where what lies on the panel is drawn, as of the last layout: a clipping panel draws its content scrolled by
    /// whole pixels, so that a scroll step moves its picture pixel for pixel.
    /// </summary>
    internal Matrix3x2 ContentToWorld { get; set; } = Matrix3x2.Identity;

    /// <summary>What lies on this panel, back to front, as of the last layout.</summary>
    internal List<DisplayItem> Items { get; } = [];

    /// <summary>A panel draws nothing itself; its look is its clipping and fading, which the screen compares.</summary>
    protected internal override bool AnnouncesChanges => true;

    private protected override Vector2 Displacement => Offset - ClipOffset;

    protected override void OnResized() => ClipMoved?.Invoke(this);
}
