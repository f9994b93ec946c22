using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.draft.model;

/// <summary>A youngster of the draft. The entry has its player's id.</summary>
public sealed class DraftPlayerEntryVO : BaseVO
{
    public FieldPlayerVO fieldPlayer { get; set; } = null!;

    /// <summary>From this moment on he is gone, to this club or to another.</summary>
    public long purchaseTime { get; set; }

    /// <summary>The index of his price in the draft's price list.</summary>
    public int ticks { get; set; }

    public ScoutingInstanceVO? instance { get; set; }
}
