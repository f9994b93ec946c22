/*
 * Lifts a control out of its screen by moving it under the ActivateTutorialRoot, and later moves
 * it back. Two static collections work together: one maps an id to its started control, the other
 * holds the ids that should be lifted. Highlight updates the ids and moves the control if it
 * exists; a control that starts later finds its id in the list and lifts itself.
 */
using com.brambleworks.pitchdesk.mvcs.home.view;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>A control that a tutorial can lift above everything, by id, and put back where it was.</summary>
public sealed class UITutorialIndicator : Component
{
    private static readonly Dictionary<string, UITutorialIndicator> instances = [];
    /// <summary>
    /// An id may stand here with no control registered for it, which is how a highlight waits for a
    /// screen that is built later.
    /// </summary>
    private static readonly List<string> currentIndicators = [];

    static UITutorialIndicator() => Statics.OnReset(() =>
    {
        instances.Clear();
        currentIndicators.Clear();
    });

    public required string id { get; init; }

    public SceneObject? originalParent { get; private set; }

    public bool isActive => currentIndicators.Contains(id);

    public static void Highlight(string id, bool highlight)
    {
        // Each id is listed once at most, so the single Remove below is enough to end the
        // highlight however often it was asked for.
        if (highlight && !currentIndicators.Contains(id))
        {
            currentIndicators.Add(id);
        }

        if (instances.TryGetValue(id, out var indicator) && indicator.Exists())
        {
            if (highlight)
            {
                indicator.Lift();
            }
            else
            {
                indicator.PutBack();
            }
        }

        if (!highlight)
        {
            currentIndicators.Remove(id);
        }
    }

    protected override void OnStart()
    {
        instances[id] = this;
        if (currentIndicators.Contains(id))
        {
            Lift();
        }
    }

    protected override void OnDestroy()
    {
        // A newer control with the same id may have taken the entry; the older one must then leave
        // it alone when it goes.
        if (instances.TryGetValue(id, out var registered) && registered == this)
        {
            instances.Remove(id);
        }
    }

    private void Lift()
    {
        // The check for the root as parent also protects originalParent: a second lift would
        // otherwise record the root as the place to go back to.
        if (ActivateTutorialRoot.Instance is not { } root || SceneObject.Parent == root.SceneObject)
        {
            return;
        }

        originalParent = SceneObject.Parent;
        SceneObject.SetParent(root.SceneObject, keepWorldTransform: true);
        root.Refresh();

        // Lifted, it no longer drags the list it came from; putting it back does not change that.
        foreach (var drag in GetComponentsInChildren<SingleAxisDragScrollView>(includeInactive: true))
        {
            drag.ScrollView = null;
        }
    }

    private void PutBack()
    {
        // A null parent here means the control was never lifted from one, so there is nothing to
        // undo.
        if (originalParent is null || SceneObject.Parent == originalParent)
        {
            return;
        }

        try
        {
            SceneObject.SetParent(originalParent, keepWorldTransform: true);
        }
        catch (Exception failure)
        {
            // A control that cannot return is destroyed rather than left above the screen; the
            // root is refreshed in either case.
            SceneObject.Destroy();
            Log.Exception(failure, $"indicator {id} could not go back");
        }

        ActivateTutorialRoot.Instance?.Refresh();
    }
}
