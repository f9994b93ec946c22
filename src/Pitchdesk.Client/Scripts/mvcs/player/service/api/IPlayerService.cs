using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using Generated.Tallis.Modules.Metadata;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.player.service.api;

/// <summary>Loads the signed-in account, follows its changes and sends the player's own.</summary>
public interface IPlayerService
{
    IPromise<PlayerVO> LoadPlayer();

    IPromise SetPlayerLocation(string location);

    IPromise AcceptDsgvo();

    IPromise SetPlayerName(string playerName);

    IPromise<QualityOptions> GetQualityOptions(string deviceShortCode);

    IPromise LoadEmailCredentials();
}
