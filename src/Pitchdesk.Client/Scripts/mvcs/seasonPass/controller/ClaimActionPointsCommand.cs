using com.brambleworks.pitchdesk.mvcs.seasonPass.model.impl;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.controller;

/// <summary>Claims the points of a task that its row has just marked as collected.</summary>
public sealed class ClaimActionPointsCommand : SeasonPassCommand
{
    [Inject] public SeasonPassActionVO Action { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        if (Action.isCollected)
        {
            SeasonPassService.ClaimActionPoints(Action.id, Store, FailWith("Cannot claim sp action"));
        }
        else
        {
            Store(SeasonPassModel.Current);
        }
    }
}
