/*
 * Adds the trophy that NewTrophyAwardedSignal carries to the model, then reports the change.
 */
using com.brambleworks.pitchdesk.mvcs.trophy.config;
using com.brambleworks.pitchdesk.mvcs.trophy.model.api;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trophy.controller;

/// <summary>Puts a trophy that was just won into the cabinet.</summary>
public sealed class AddNewTrophyCommand : Command
{
    /// <summary>
    /// Comes from the payload of the signal that started the command.
    /// </summary>
    [Inject] public TrophyBaseVO Trophy { get; set; } = null!;
    [Inject] public ITrophyModel TrophyModel { get; set; } = null!;
    [Inject] public TrophiesUpdatedSignal TrophiesUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        TrophyModel.Add(Trophy);
        // Has to follow the add, so that listeners already find the new trophy in the model.
        TrophiesUpdatedSignal.Dispatch();
    }
}
