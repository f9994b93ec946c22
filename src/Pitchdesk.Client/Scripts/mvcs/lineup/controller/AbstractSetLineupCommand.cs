using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>The base of the commands that edit a lineup. An edit stays local until the lineup is saved.</summary>
public abstract class AbstractSetLineupCommand : Command
{
    [Inject] public ILineupModel LineupModel { get; set; } = null!;

    public override void Execute()
    {
        if (GetLineup() is not { } lineup)
        {
            return;
        }

        // Emptied first, because those who hear of the edit ask for the new strength at once.
        lineup.strength = null;
        if (OnApplyLineup(lineup))
        {
            lineup.Dirty = true;
        }
    }

    /// <summary>Answers whether the lineup has changed.</summary>
    protected abstract bool OnApplyLineup(LineupVO lineup);

    protected abstract LineupVO? GetLineup();
}
