using Generated.Orvex.Types;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Tarn.Core.System;
using Tarn.Core.Utilities;
using DeviceMessage = Generated.Orvex.Types.Device;

namespace Tarn.Core.Services.Auth;

/// <summary>Describes this device for a login request.</summary>
public static class Device
{
    private const string MacAddressFile = "/sys/class/net/wlan0/address";

    // The Android id stays empty: a desktop has none.
    public static DeviceMessage Get() => new()
    {
        Udid = DeviceInfo.UniqueId,
        Platform = Platform.AndroidGoogle,
        Version = App.Version,
        Os = DeviceInfo.OperatingSystem,
        Model = DeviceInfo.Model,
        Cpu = $"{DeviceInfo.ProcessorType}.{Environment.ProcessorCount}",
        Gpu = $".{Application.Host.GraphicsName}",
        Memory = $"{DeviceInfo.MemoryMegabytes}.0",
        Screen = $"{Screen.Width}x{Screen.Height}@{Screen.Dpi}",
        MacHash = Utils.Md5Hash(ReadMacAddress()),
        NameHash = Utils.Md5Hash(Environment.MachineName),
    };

    private static string? ReadMacAddress()
    {
        try
        {
            return File.Exists(MacAddressFile) ? File.ReadLines(MacAddressFile).FirstOrDefault()?.Replace(":", "") : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
