using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;

/// <summary>A timed, game-wide campaign with its artwork and effects. It runs from its start to its end, both included.</summary>
public sealed class SpecialEventVO
{
    public SpecialEventType type { get; set; }
    public long startTime { get; set; }
    public long endTime { get; set; }
    public long announcementTime { get; set; }

    /// <summary>Whether it is presented as a news item instead of in an overlay of its own.</summary>
    public bool showAsIngameNews { get; set; }

    /// <summary>Replaces the text key of the news item's body unless it is empty.</summary>
    public string customLocaKey { get; set; } = "";

    public UnlocalizedAssetReferenceVO? unlocalizedAsset { get; set; }
    public LocalizedAssetReferenceVO? localizedAsset { get; set; }

    /// <summary>Values by name, such as a building bonanza's "build_factor".</summary>
    public Dictionary<string, float> effects { get; set; } = [];
}
