using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.squad.config;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squad.controller;

/// <summary>Offers a level-up for every player whose experience has reached his next level.</summary>
public sealed class CheckFieldPlayerLevelupCommand : Command
{
    // The players whose level-up without an announcement is on its way to the server, so that a second check meanwhile
    // does not ask again and meet a refusal.
    private static readonly HashSet<FieldPlayerVO> Unannounced = [];

    static CheckFieldPlayerLevelupCommand() => Statics.OnReset(Unannounced.Clear);

    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OverlaySignal { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public FieldPlayerLevelUpSignal LevelUpSignal { get; set; } = null!;
    [Inject] public FieldPlayerLevelUpCompletedSignal CompletedSignal { get; set; } = null!;
    [Inject] public FieldPlayerLevelUpFailedSignal FailedSignal { get; set; } = null!;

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
            if (CanGain(player))
            {
                Announce(new FieldPlayerLevelUpVO { fieldPlayer = player, lastStrength = (int)player.strength });
            }
            else if (Unannounced.Add(player))
            {
                LevelUpQuietly(player);
            }
        }
    }

    // No level takes a player past his potential, so one who has reached its whole number has nothing to show: his
    // pop-up would open only to close at the server's answer. A running boost hides his own strength; he is announced.
    private static bool CanGain(FieldPlayerVO player) => player.boostItem is not null || (int)player.potential > (int)player.strength;

    private void Announce(FieldPlayerLevelUpVO levelUp) =>
        OverlaySignal.Dispatch(new FieldPlayerLevelUpOverlayParameter { IsUnique = true, OverlayDataVO = levelUp });

    // Levels him up without a pop-up, and announces it only should the answer show a gain after all.
    private void LevelUpQuietly(FieldPlayerVO player)
    {
        var lastStrength = (int)player.strength;

        void OnCompleted(FieldPlayerVO updated)
        {
            if (updated.Equals(player))
            {
                Forget();
                if ((int)updated.strength > lastStrength)
                {
                    Announce(new FieldPlayerLevelUpVO { fieldPlayer = updated, lastStrength = lastStrength, newStrength = (int)updated.strength });
                }
            }
        }

        void OnFailed(FieldPlayerVO failed)
        {
            if (failed.Equals(player))
            {
                Forget();
            }
        }

        void Forget()
        {
            Unannounced.Remove(player);
            CompletedSignal.RemoveListener(OnCompleted);
            FailedSignal.RemoveListener(OnFailed);
        }

        CompletedSignal.AddListener(OnCompleted);
        FailedSignal.AddListener(OnFailed);
        LevelUpSignal.Dispatch(player);
    }
}
