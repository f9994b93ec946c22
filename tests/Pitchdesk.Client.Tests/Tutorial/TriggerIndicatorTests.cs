/*
 * Checks that a mark disappears once the triggers it observes have been reached, in both the Or
 * and the And mode. IndicatorContext binds the trigger model and its signal and pairs the view
 * with its mediator, so the whole path is exercised: a test adds triggers to the model, dispatches
 * the signal, and finds the mark's object destroyed after a frame run.
 */
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.impl;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Mode = com.brambleworks.pitchdesk.mvcs.tutorial.view.TutorialTriggerIndicatorView.Mode;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.Client.Tests.Tutorial;

public sealed class TriggerIndicatorTests : EngineTest
{
    private readonly IndicatorContext _context = new();

    /// <summary>
    /// One of two observed triggers is enough for Or but not for And, and And accepts them in any
    /// order. A mark that observes nothing goes without any trigger.
    /// </summary>
    [Theory]
    [InlineData(Mode.Or, new TriggerType[] { }, new TriggerType[] { }, true)]
    [InlineData(Mode.Or, new[] { TriggerType.SquadContextVisited, TriggerType.AccountCreated }, new[] { TriggerType.AccountCreated }, true)]
    [InlineData(Mode.And, new[] { TriggerType.SquadContextVisited, TriggerType.AccountCreated }, new[] { TriggerType.AccountCreated }, false)]
    [InlineData(Mode.And, new[] { TriggerType.SquadContextVisited, TriggerType.AccountCreated }, new[] { TriggerType.AccountCreated, TriggerType.SquadContextVisited }, true)]
    public void A_mark_goes_once_its_triggers_are_reached(Mode mode, TriggerType[] observed, TriggerType[] reached, bool gone)
    {
        // The context must be mapped first, because the mark is created under the context's own
        // view.
        SceneObject.Create("Screen").AddComponent<ContextView>().MapContext(_context);
        var mark = SceneObject.Create("Mark", _context.ContextView.SceneObject).With(new TutorialTriggerIndicatorView { observedTriggers = observed, mode = mode });
        _context.Launch();
        RunFrames();
        // Before any trigger is reached only the mark with an empty list may be gone.
        Assert.Equal(observed.Length == 0, mark.IsDestroyed);

        var triggers = reached.Select(type => new TriggerVO { id = $"{type}", type = type }).ToList();
        // The model is filled before the signal goes out, so a listener that reads the model finds
        // the new triggers there.
        _context.Triggers.Add(triggers);
        _context.Get<TriggersUpdatedSignal>().Dispatch(triggers);
        RunFrames();

        Assert.Equal(gone, mark.IsDestroyed);
    }

    private sealed class IndicatorContext : Context
    {
        /// <summary>
        /// The same instance is bound as ITriggerModel, so what the test adds here is what the
        /// mediator's side sees.
        /// </summary>
        public TriggerModel Triggers { get; } = new();

        protected override void MapBindings()
        {
            Local.BindValue<ITriggerModel>(Triggers);
            Local.BindSingleton<TriggersUpdatedSignal>();
            Mediate<TutorialTriggerIndicatorView, TutorialTriggerIndicatorMediator>();
        }
    }
}
