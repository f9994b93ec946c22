using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Where a pack's wrapper is found among the resources.</summary>
public static class BoosterPackUtil
{
    public static string GetBoosterPackAssetPath(BoosterPackType type) => "Packs/" + type switch
    {
        BoosterPackType.basic_pack => "BoosterPackBasicDiffuse",
        BoosterPackType.elite_pack => "BoosterPackEliteDiffuse",
        _ => "",
    };
}
