/*
 * Aligns the left edge of a background with the right edge of the column that holds the injury
 * cell, once at start and again on each UpdateSignal from the columns.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>Lets a row's background begin where its injury column ends.</summary>
public class FieldPlayerListElementBackgroundAdjuster : Component
{
    public required Widget background { get; init; }

    protected override void OnStart()
    {
        if (GetComponent<DynamicColumRenderer>() is not { } columns)
        {
            Log.Error("No DynamicColumRenderer Found");
            return;
        }

        columns.UpdateSignal.AddListener(Adjust);
        // Places the background at once instead of waiting for a signal.
        Adjust();
    }

    private void Adjust()
    {
        // Climbs from the injury cell to the ancestor directly below this object; without such a
        // cell the background stays put.
        if (GetComponentInChildren<FieldPlayerInjuryRenderer>()?.GetComponentsInParent<Widget>().Find(IsColumn) is { } column)
        {
            background.LeftAnchor.Set(column.RightAnchor.Relative, column.RightAnchor.Offset);
            background.UpdateAnchors();
        }
    }

    private bool IsColumn(Widget widget) => widget.SceneObject.Parent == SceneObject;
}
