/*
 * Checks the trained mark with a stand-alone state handler, and calls the list mediator's item
 * handler directly to see that it merely logs an error.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.view;
using com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer.stateUtil;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Features;

/// <summary>The training screen's player list: its trained mark and the item use that it does not offer.</summary>
public sealed class TrainingListTests : EngineTest
{
    [Fact]
    public void The_trained_mark_follows_the_history_and_names_a_shipped_text()
    {
        // The built-in texts must be loaded first, or the key below could not resolve.
        TranslationLoader.LoadBuiltIn();
        var handler = new HasTrainingStateHandler { TrainingStateProvider = player => player.id == "trained" };

        // A missing player counts as untrained instead of failing.
        Assert.Equal((true, false, false), (handler.HasState(FieldPlayerVO.New("trained")), handler.HasState(FieldPlayerVO.New("other")), handler.HasState(null)));
        Assert.NotEqual(handler.LocaKey, VellLocalization.Get(handler.LocaKey));
        Assert.Empty(VellLocalization.PopMissingKeys());
    }

    [Fact]
    public void An_item_that_reaches_the_training_list_is_reported_and_left_alone()
    {
        // The handler is not public, so it is found by its name as a string; renaming it breaks
        // this test at run time, not at compile time.
        var consume = typeof(TrainingFieldPlayerListMediator).GetMethod("OnConsumeItem", BindingFlags.Instance | BindingFlags.NonPublic)!;

        consume.Invoke(new TrainingFieldPlayerListMediator(), [new InventoryItemInstanceVO(), FieldPlayerVO.New("p")]);

        Assert.Single(TakeLogged(LogLevel.Error));
    }
}
