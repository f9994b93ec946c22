namespace com.brambleworks.pitchdesk.mvcs.assetBundle.config;

/// <summary>What a bundle holds, which decides where it is fetched from.</summary>
public enum AssetBundleType
{
    City,
    Stadium,
    SpecialOffer,
    IngameNews,
    Kit,
    SpecialEvent,
}
