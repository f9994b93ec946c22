/*
 * Looks up a scroll view in Boot and moves it to its next page in OnTrigger, before the base
 * handles the trigger. Without a scroll view the trigger still reaches the base.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Turns the named pages on by one when the message closes, and finishes.</summary>
public sealed class NextScrollViewItemObserver : DefaultStepObserver
{
    private UiScrollViewControl? _pages;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        // A path that leads nowhere gives null; the search through the scene is used only when no
        // path is configured.
        _pages = configuration?.ScrollViewPath is { Length: > 0 } path
            ? Scenes.Find(path)?.GetComponent<UiScrollViewControl>()
            : Scenes.FindComponent<UiScrollViewControl>();
    }

    public override void OnTrigger(TutorialStepVO step)
    {
        if (_pages.Exists())
        {
            Log.Guard(_pages.Next);
        }

        base.OnTrigger(step);
    }
}
