using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.player.model.impl;

/// <summary>Holds one object for each account, which every update changes in place.</summary>
public sealed class PlayerModel : BaseModel<PlayerVO>, IPlayerModel
{
    public PlayerVO MyPlayer
    {
        get;
        set
        {
            field = value;
            Add(value);
        }
    } = null!;

    public void SetMyDisplayName(string name) => MyPlayer.displayName = name.Trim();
}
