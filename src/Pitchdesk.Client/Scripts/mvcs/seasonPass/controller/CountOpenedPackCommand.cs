using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.service.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.controller;

/// <summary>Counts a pack that the club has opened towards the season pass's tasks that ask for packs of its kind.</summary>
public sealed class CountOpenedPackCommand : Command
{
    [Inject] public BoosterPackInstanceVO Pack { get; set; } = null!;
    [Inject] public ISeasonPassModel SeasonPassModel { get; set; } = null!;

    public override void Execute()
    {
        if (SeasonPassModel.Current is not { } pass)
        {
            return;
        }

        // A task counts from the moment that it opens, and no further than it asks.
        var kind = Pack.boosterPack.type.ToString();
        var counting = pass.actions.FindAll(task => task is { key: MockSeasonPassService.OpenPackTask, isCollected: false }
            && task.condition == kind && task.has < task.needed && task.availableAt <= GameTimer.Now);
        counting.ForEach(task => task.has++);
        if (counting.Count > 0)
        {
            SeasonPassModel.Current = pass;
        }
    }
}
