using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.staff;

/// <summary>Loads the staff items that the opponent uses in this match.</summary>
public sealed class LoadOpponentStaffItemUseCommand : AStaffUsesCommand
{
    [Inject] public ClubVO Opponent { get; set; } = null!;

    public override void Execute() => this.Await(Load(Opponent));
}
