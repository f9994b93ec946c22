using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squad.controller;

/// <summary>Offers a level-up for every player whose experience has reached his next level.</summary>
public sealed class CheckFieldPlayerLevelupCommand : Command
{
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OverlaySignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    public override void Execute()
    {
        // A level-up made on the tutorial's stand-in squad never reaches the club, so it would be offered again after
        // the tutorial; the club's own is offered once the tutorial has handed back the real squad.
        if (TutorialModel.MockDataMode)
        {
            return;
        }

        var levels = ConfigurationModel.SquadConfig.FieldplayerBalancing.Levels;
        foreach (var player in SquadModel.MySquad.fieldPlayers.FindAll(player => player.xp >= levels.ElementAtOrDefault(player.level + 1)?.Xp))
        {
            OverlaySignal.Dispatch(new FieldPlayerLevelUpOverlayParameter
            {
                IsUnique = true,
                OverlayDataVO = new FieldPlayerLevelUpVO { fieldPlayer = player, lastStrength = (int)player.strength },
            });
        }
    }
}
