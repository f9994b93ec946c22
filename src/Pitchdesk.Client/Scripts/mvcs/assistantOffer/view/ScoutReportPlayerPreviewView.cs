using com.brambleworks.pitchdesk.mvcs.home.view;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view;

/// <summary>The first player of the scout report in 3D, on the report's home tile.</summary>
public sealed class ScoutReportPlayerPreviewView : PlayerPreviewTileView
{
    public const string CacheKey = "ScoutPlayerPreviewFieldPlayer";

    public override string TextureKey => CacheKey;
}
