using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>The top of a tree of widgets. It covers the window, with its origin at the centre; roots are ordered by depth.</summary>
public sealed class WidgetRoot : Panel
{
    private const int DragLayerDepth = 1_000_000_000;

    private SceneObject? _dragLayer;

    public WidgetRoot() => FitToScreen();

    /// <summary>Where things hang while they are dragged: above everything, and clipped by nothing.</summary>
    public SceneObject DragLayer
    {
        get
        {
            if (_dragLayer is null || _dragLayer.IsDestroyed)
            {
                _dragLayer = new SceneObject("DragLayer").With(new Panel { Floats = true, Depth = DragLayerDepth });
                _dragLayer.SetParent(SceneObject, false);
            }

            return _dragLayer;
        }
    }

    internal void FitToScreen()
    {
        var size = WidgetScene.WorldSize;
        SetSize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FitToScreen();
        WidgetScene.Add(this);
    }

    protected override void OnDisable() => WidgetScene.Remove(this);
}
