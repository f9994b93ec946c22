/*
 * Borrows the drag area of the tutorial cover and finishes the step when a drag on it ends far
 * enough along. Boot finds the area, ties it to a scroll view if a path is configured, and then
 * hooks the callback. A missing direction throws, while a missing area or scroll view is logged
 * and shuts the observer down. ShutDown clears the scroll view and the callback on the area.
 */
using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the player swipes the screen far enough the named way.</summary>
public sealed class ScreenSwipedObserver : AbstractTutorialStepObserver
{
    /// <summary>
    /// The share of the scene's width that a drag must exceed: at a width of 1000, a Delta of 90 is
    /// too short and 110 is enough.
    /// </summary>
    private const float MinShare = 0.1f;

    private SingleAxisDragScrollView? _drag;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (string.IsNullOrEmpty(configuration?.Direction))
        {
            ThrowWrongConfiguration();
        }

        var drag = (view as ITutorialStepControls)?.Cover?.GetComponentInChildren<SingleAxisDragScrollView>(includeInactive: true);
        if (drag is null)
        {
            Log.Exception(new TutorialConfigurationException("Missing swipe area on the tutorial cover"));
            ShutDown();
            return;
        }

        if (configuration!.ScrollViewPath is { Length: > 0 } path)
        {
            var target = Scenes.Find(path);
            var scrollView = target?.GetComponent<ScrollView>();
            if (scrollView is null)
            {
                Log.Exception(new TutorialConfigurationException((target is null ? "Missing GO at path: " : "Missing UIScrollView at path: ") + path));
                ShutDown();
                return;
            }

            drag.ScrollView = scrollView;
        }

        // Kept only after the lookups have succeeded, so a ShutDown from the early exits above
        // finds null here and leaves the area alone.
        _drag = drag;
        _drag.OnDragFinishedCallback = OnDragFinished;
        // TryParse also accepts numeric text, so IsDefined is needed to turn down numbers without
        // a member. On a bad value the area keeps the direction it had.
        if (Enum.TryParse<SlideDirection>(configuration.Direction, out var direction) && Enum.IsDefined(direction))
        {
            _drag.allowedDirection = direction;
        }
        else
        {
            Log.Error("[ScreenSwipedObserver] Invalid direction");
        }
    }

    public override void ShutDown()
    {
        if (_drag.Exists())
        {
            _drag.ScrollView = null;
            _drag.OnDragFinishedCallback = null;
        }

        _drag = null;
        base.ShutDown();
    }

    private void OnDragFinished()
    {
        if (_drag is not null && _drag.Delta / WidgetScene.WorldSize.X > MinShare)
        {
            FinishStep();
        }
    }
}
