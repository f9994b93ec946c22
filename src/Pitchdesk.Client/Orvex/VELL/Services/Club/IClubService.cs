using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace VELL.Services.Club;

/// <summary>Follows the own club and the club constants, loads other clubs and sends the own club's changes.</summary>
public interface IClubService
{
    /// <summary>Only the signed-in player's club can be loaded this way.</summary>
    IPromise<ClubVO> LoadClub(PlayerVO player);

    /// <summary>Needs a descriptor of each club in the repository, and fills the club model's own records.</summary>
    IPromise<List<ClubVO>> LoadClubsByIds(IEnumerable<ObjectId> clubIds, bool ignoreMissing = false);

    IPromise SetupClub(string? clubName, string? logoName, Color? primaryLogoColor, ProtoKit? kit, LogoTintData? logoTint);

    IPromise SetClubName(string clubName);

    IPromise ApplyItem(InventoryItemInstanceVO? itemInstance);

    IPromise<ClubConfigurationVO> LoadClubConfiguration();
}
