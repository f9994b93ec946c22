using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Finds the template of a screen or of a home tile by its name.</summary>
public static class MenuUtil
{
    public const string BasePath = "Prefabs/Menus/";
    public const string TilesPath = BasePath + "HomeContext/Tiles/";

    public static Template? LoadPrefab(string prefabName) =>
        Templates.Find(BasePath + prefabName) ?? Templates.Find(TilesPath + prefabName);
}
