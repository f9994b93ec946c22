using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.login.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.model;

/// <summary>The set-up of the player's own club.</summary>
public interface IClubSetupModel
{
    ClubSetupDataVO? Data { get; set; }

    /// <summary>While the wizard is open or its requests are under way, the game scene waits.</summary>
    bool IsInProgress { get; set; }

    /// <summary>Gives the club the set-up's names, colour and crest, ahead of the server.</summary>
    void SetupClub(ClubSetupDataVO setup, ClubVO club);
}
