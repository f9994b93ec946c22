using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.login.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.model;

/// <summary>Keeps the set-up from the wizard's first step to the end of the session.</summary>
public sealed class ClubSetupModel : IClubSetupModel
{
    public ClubSetupDataVO? Data { get; set; }

    public bool IsInProgress { get; set; }

    public void SetupClub(ClubSetupDataVO setup, ClubVO club)
    {
        club.name = setup.clubName;
        club.player?.displayName = setup.playerName;
        club.primaryLogoColor = setup.primaryLogoColor;
        club.logoName = setup.clubLogo;
        club.isMockClub = true;
    }
}
