using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>
/// Leaves room at the end of every list of the screen that a preview card covers, so that the list's last rows can be
/// scrolled out from under the card; the room goes with the card.
/// </summary>
public sealed class PreviewCardRoom : Component
{
    private readonly List<(ScrollView View, WidgetLayout Layout, int Bottom)> _lists = [];

    public required Widget card { get; init; }

    /// <summary>The room a list leaves below its rows for a card over the foot of its window, in the list's units.</summary>
    public static int RoomUnder(Rect card, Rect window) =>
        card.X < window.XMax && card.XMax > window.X && card.Y < window.YMax && card.YMax > window.Y
            ? (int)MathF.Ceiling(card.YMax - window.Y) + Gap.Medium
            : 0;

    protected override void OnStart()
    {
        if (SceneObject.Parent is not { } screen)
        {
            return;
        }

        foreach (var view in screen.GetComponentsInChildren<ScrollView>())
        {
            if (view.Movement == ScrollMovement.Vertical && view.Panel.Layout is { } layout && !view.SceneObject.IsWithin(SceneObject))
            {
                _lists.Add((view, layout, layout.Padding.Bottom));
            }
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (var (view, layout, bottom) in _lists)
        {
            var room = view.Exists() && WidgetBounds.Of(card.SceneObject, view.SceneObject) is { } rect
                ? RoomUnder(rect, view.Panel.LocalRect)
                : 0;
            SetBottom(layout, bottom + room);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (_, layout, bottom) in _lists)
        {
            SetBottom(layout, bottom);
        }
    }

    // Setting a padding lays the list out again, so only a new one is set.
    private static void SetBottom(WidgetLayout layout, int bottom)
    {
        if (layout.Padding.Bottom != bottom)
        {
            layout.Padding = layout.Padding with { Bottom = bottom };
        }
    }
}
