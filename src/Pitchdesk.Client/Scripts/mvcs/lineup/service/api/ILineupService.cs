using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.service.api;

/// <summary>Loads formations and lineups, and saves the manager's own lineup.</summary>
public interface ILineupService
{
    IPromise<List<FormationVO>> LoadAllFormations();

    /// <summary>Yields none when the server has no lineup for the manager's own club.</summary>
    IPromise<LineupVO?> LoadLineup(ClubVO club);

    /// <summary>The lineup of the club's last match, filled with the given players. Needs the formations.</summary>
    IPromise<LineupVO> LoadLineupSnapShot(ClubVO club, List<FieldPlayerVO> fieldPlayer);

    IPromise SetLineup(LineupVO lineup);

    /// <summary>Drops unsaved edits: restores the own lineup as the server last sent it.</summary>
    IPromise<LineupVO> RevertLineup(LineupVO lineup);
}
