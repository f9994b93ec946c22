/*
 * Runs the observers of tutorial steps in a live scene and checks what they change at boot, what
 * they put back at the finish and when a closed message ends the step. The tests describe a step
 * with Step, start it with Boot and play the player's part with CloseMessage. Finished counts the
 * ended steps, and View.Resets shows that a close was refused. The blocker test drives a
 * ColliderBlocker by hand, without a step.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver.util;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;
using GameObjectConfig = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration.Types.GameObjectConfig;

namespace Pitchdesk.Client.Tests.Tutorial;

public sealed class StepObserverTests : ObserverTest
{
    /// <summary>
    /// No observer at all, an empty name and an unbound name must each end up at the default
    /// observer.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("NoSuchObserver")]
    public void A_step_naming_no_bound_observer_ends_when_its_message_closes(string? name)
    {
        var step = Step(name is null ? null : new Observer { Name = name });
        var observer = Boot(step);

        Assert.IsType<DefaultStepObserver>(observer);
        Assert.True(observer.HasFinishOption());
        CloseMessage(step);
        // The second close must not count, because a step finishes once per boot.
        CloseMessage(step);
        Assert.Equal(1, Finished);

        observer.ShutDown();
        CloseMessage(step);
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void An_observer_that_cannot_boot_leaves_the_step_to_the_default_one()
    {
        // The component is not a known type, so applying this configuration throws during boot.
        // The configured name is already the default observer's, so its type alone would not
        // reveal the fallback. HasFinishOption does: it is false here, and a true value below
        // shows that the replacement ignores this configuration.
        var configuration = new Configuration { HasFinishOption = false, DisabledComponents = { new GameObjectConfig { Component = "System.IO.File" } } };
        var step = Step(new Observer { Name = nameof(DefaultStepObserver), Configuration = configuration });

        var observer = Boot(step);

        var error = Assert.Single(TakeLogged(LogLevel.Exception));
        Assert.Contains("could not set state of System.IO.File objects this the type is unknown in step s1", error.ToString());
        Assert.True(observer.HasFinishOption());
        CloseMessage(step);
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void Named_objects_are_switched_on_and_behaviours_off_until_the_step_finishes()
    {
        var root = SceneObject.Create("Root").With(new WidgetRoot());
        // Panel starts inactive and Shown active. Only Panel may be switched off at the finish,
        // since the observer undoes just what it changed.
        var panel = SceneObject.Create("Panel", root).With(new Button()).Inactive();
        var shown = SceneObject.Create("Shown", root).With(new Button());
        var menu = SceneObject.Create("Menu", root);
        var buttons = Enumerable.Range(0, 2).Select(i => SceneObject.Create($"B{i}", menu).With(new Button(), new HitArea())).ToList();
        var off = SceneObject.Create("Off", menu).With(new Button());
        // Already disabled before the step, so it must still be disabled after it, unlike its two
        // siblings.
        off.GetComponent<Button>()!.Enabled = false;
        RunFrames();
        var step = Step(new Observer
        {
            Configuration = new Configuration
            {
                HasFinishOption = true,
                EnabledGameObjects = { new GameObjectConfig { Component = "Button" }, new GameObjectConfig { Target = "Missing", Component = "Button" } },
                DisabledComponents = { new GameObjectConfig { Target = "Root/Menu", Component = "Button" }, new GameObjectConfig { Target = "Menu", Component = "HitArea" } },
            },
        });

        Boot(step);

        Assert.True(panel.ActiveSelf && shown.ActiveSelf);
        Assert.All(buttons, button => Assert.False(button.GetComponent<Button>()!.Enabled));
        Assert.All(buttons, button => Assert.True(button.GetComponent<HitArea>()!.Enabled));
        CloseMessage(step);
        Assert.False(panel.ActiveSelf);
        Assert.True(shown.ActiveSelf);
        Assert.All(buttons, button => Assert.True(button.GetComponent<Button>()!.Enabled));
        Assert.False(off.GetComponent<Button>()!.Enabled);
    }

    [Fact]
    public void A_step_holding_the_match_clock_finishes_only_while_it_is_paused()
    {
        var clock = Spawn(new LiveMatchTimer());
        RunFrames();
        // ObserverShutdown lets the step finish while the clock runs and pauses the clock as it
        // does so.
        var pausing = Step(null, MatchTimer.Types.Stop.ObserverShutdown);
        Boot(pausing);
        CloseMessage(pausing);
        Assert.True(clock.IsPaused());
        Assert.Equal(1, Finished);

        // The step before left the clock paused, and without this the next one would finish on its
        // first close.
        clock.Resume();
        // NextStep makes the step wait for a paused clock. The first close leaves Finished at 1
        // and resets the view once, and the close after Pause is accepted.
        var waiting = Step(null, MatchTimer.Types.Stop.NextStep);
        var observer = Boot(waiting);
        CloseMessage(waiting);
        Assert.Equal((1, 1), (Finished, View.Resets));
        clock.Pause();
        CloseMessage(waiting);
        Assert.Equal(2, Finished);
        observer.ShutDown();

        var resuming = Step(null, resume: true);
        Boot(resuming);
        CloseMessage(resuming);
        Assert.False(clock.IsPaused());
        Assert.Equal(3, Finished);
    }

    [Fact]
    public void A_blocker_leaves_only_its_button_tappable_until_it_ends()
    {
        var content = SceneObject.Create("Content");
        var target = SceneObject.Create("Target", content).With(new Button(), new HitArea());
        var other = SceneObject.Create("Other", content).With(new Button(), new HitArea());
        // Content has no parent and so lies outside View, which is why the target has to be looked
        // up in the global scope.
        var blocker = new ColliderBlocker(View, "Target", useGlobalScope: true, forceEnabledColliders: true);
        RunFrames();

        blocker.Start();
        RunFrames(2);
        // Both hit areas are flipped against the blocker while it runs. One frame later they are
        // back, so it enforces its state continuously and not only at Start.
        other.GetComponent<HitArea>()!.Enabled = true;
        target.GetComponent<HitArea>()!.Enabled = false;
        RunFrames();
        Assert.False(other.GetComponent<HitArea>()!.Enabled);
        Assert.True(target.GetComponent<HitArea>()!.Enabled);

        // End takes effect within the call: no frame runs before the other hit area is enabled and
        // the helper component is gone from View.
        blocker.End();
        Assert.True(other.GetComponent<HitArea>()!.Enabled);
        Assert.Null(View.GetComponent<KeepColliderDisabled>());
    }
}
