using com.brambleworks.pitchdesk.mvcs.home.view;

namespace mvcs.academy.view;

/// <summary>The home tile of the academy, with its most valuable youth in 3D.</summary>
public sealed class AcademyTopPlayerView : PlayerPreviewTileView
{
    public const string CacheKey = "TopAcademyFieldPlayer";

    public override string TextureKey => CacheKey;
}
