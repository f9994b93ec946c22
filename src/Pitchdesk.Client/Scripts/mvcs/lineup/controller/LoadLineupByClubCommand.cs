using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Loads the lineup of the club that its signal carries.</summary>
public sealed class LoadLineupByClubCommand : AbstractLoadLineupCommand
{
    [Inject] public ClubVO club { get; set; } = null!;

    protected override ClubVO Club => club;
}
