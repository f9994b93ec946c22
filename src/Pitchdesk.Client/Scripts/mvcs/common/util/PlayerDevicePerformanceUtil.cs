using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using Generated.Tallis.Modules.Metadata;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.common.util;

/// <summary>How much this device can render, so that 3D and recording can step down on a weak one.</summary>
public static class PlayerDevicePerformanceUtil
{
    private const string ForceBlacklistKey = "FORCE_DEVICE_BLACKLIST";
    private const int MegabytesForAntiAliasing = 4000;
    private const int MegabytesForRecording = 5000;

    // Parts of the model names of devices that cannot draw the full materials.
    private static readonly string[] BlackList = [];

    private static readonly bool IsModelBlacklisted = DeviceInfo.Model.Length == 0 || BlackList.Any(DeviceInfo.Model.Contains);

    public static bool ShowRealtime3DPlayers(PlayerVO? player) => player?.quality?.CharacterDetails >= QualityLevel.Medium;

    /// <summary>Three live figures at once need a graphics card.</summary>
    public static bool ShowRealtime3DGroups(PlayerVO? player) => ShowRealtime3DPlayers(player) && Camera.Device is not { IsSoftware: true };

    public static bool IsDeviceBlacklisted() => false;

    public static bool SupportsSessionRecording() => DeviceInfo.GraphicsMemoryMegabytes >= MegabytesForRecording;

    /// <summary>The number of samples for render textures.</summary>
    public static int GetAntiAliasingSetting() => DeviceInfo.GraphicsMemoryMegabytes < MegabytesForAntiAliasing ? 1 : 4;

    public static bool UseFallbackFieldPlayerMaterials() => Preferences.GetInt(ForceBlacklistKey, -1) > 0 || IsModelBlacklisted;

    public static bool DisablePressConfrenceFieldPlayers() => UseFallbackFieldPlayerMaterials();
}
