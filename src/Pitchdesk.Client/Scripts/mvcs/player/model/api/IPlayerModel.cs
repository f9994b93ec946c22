using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.player.model.api;

/// <summary>The known accounts, and among them the one that is signed in.</summary>
public interface IPlayerModel : IModel<PlayerVO>
{
    /// <summary>Null until the loading chain has loaded the player. Setting it also adds it to the model.</summary>
    PlayerVO MyPlayer { get; set; }

    void SetMyDisplayName(string name);
}
