/*
 * Applies the injected formation to the injected lineup. The base class's Execute drives it: it
 * clears the strength first and marks the lineup dirty only if ChangeFormation returns true.
 */
using com.brambleworks.pitchdesk.mvcs.game.model.impl;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Gives a lineup another formation.</summary>
public sealed class ChangeFormationCommand : AbstractSetLineupCommand
{
    [Inject] public LineupVO Lineup { get; set; } = null!;
    [Inject] public FormationVO Formation { get; set; } = null!;

    protected override bool OnApplyLineup(LineupVO lineup) => LineupModel.ChangeFormation(lineup, Formation);

    protected override LineupVO GetLineup() => Lineup;
}
