using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Device;

/// <summary>The facts that a phone reports about itself, as far as a desktop has them.</summary>
public static class DeviceInfo
{
    private const string UniqueIdFile = "device-id";

    private static string? _uniqueId;

    static DeviceInfo() => Statics.OnReset(() => _uniqueId = null);

    /// <summary>Random, and kept apart from the preferences so that the account can be recovered when those are lost.</summary>
    public static string UniqueId => _uniqueId ??= LoadOrCreateUniqueId();

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>OpenGL does not tell, so this is half the main memory, and never less than a modest card has.</summary>
    public static int GraphicsMemoryMegabytes => Math.Max(4096, MemoryMegabytes / 2);

    /// <summary>What installed the game. No store does that on a desktop.</summary>
    public static string InstallerName => "direct";

    /// <summary>The system language's English name; English where the system has none.</summary>
    public static string LanguageName => LanguageCode == "iv" ? "English" : CultureInfo.GetCultureInfo(LanguageCode).EnglishName;

    /// <summary>The two-letter code of the system's language.</summary>
    public static string LanguageCode => CultureInfo.InstalledUICulture.TwoLetterISOLanguageName;

    private static string LoadOrCreateUniqueId()
    {
        var path = Path.Combine(Application.ProfilePath, UniqueIdFile);
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
        {
            return stored.ToString("N");
        }

        var id = Guid.NewGuid().ToString("N");
        PrivateFiles.WriteAtomically(path, Encoding.UTF8.GetBytes(id));
        return id;
    }
}
