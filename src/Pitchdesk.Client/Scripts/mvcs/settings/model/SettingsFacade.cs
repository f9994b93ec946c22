using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.settings.model;

/// <summary>The player's settings on this device. All code reads and writes them here, never by their preference keys.</summary>
public static class SettingsFacade
{
    /// <summary>The names are the preference keys.</summary>
    public enum PlayerSettings
    {
        MuteSounds,
        MuteMusic,
        PushNotificationsActive,
        Language,

        /// <summary>Despite its name, on means that videos are switched off.</summary>
        VideoSupported,
    }

    public static bool SoundMuted
    {
        get => IsActive(PlayerSettings.MuteSounds);
        set => SetActive(PlayerSettings.MuteSounds, value);
    }

    public static bool MusicMuted
    {
        get => IsActive(PlayerSettings.MuteMusic);
        set => SetActive(PlayerSettings.MuteMusic, value);
    }

    public static bool PushNotificationsActive
    {
        get => IsActive(PlayerSettings.PushNotificationsActive, defaultOn: true);
        set => SetActive(PlayerSettings.PushNotificationsActive, value);
    }

    public static bool VideoNotSupported
    {
        get => IsActive(PlayerSettings.VideoSupported);
        set => SetActive(PlayerSettings.VideoSupported, value);
    }

    /// <summary>A language code, which writing also selects; before the texts are loaded, a system language's name.</summary>
    public static string Language
    {
        get => Preferences.GetString(nameof(PlayerSettings.Language));
        set
        {
            if (VellLocalization.localizationHasBeenSet)
            {
                value = ToLoadedLanguage(value);
                VellLocalization.language = value;
            }

            Preferences.SetString(nameof(PlayerSettings.Language), value);
        }
    }

    public static void SetActive(PlayerSettings setting, bool on) => Preferences.SetInt(setting.ToString(), on ? 1 : 0);

    public static bool IsActive(PlayerSettings setting, bool defaultOn = false) =>
        Preferences.GetInt(setting.ToString(), defaultOn ? 1 : 0) == 1;

    public static bool IsSet(PlayerSettings setting) => Preferences.GetInt(setting.ToString(), -1) != -1;

    private static string ToLoadedLanguage(string name)
    {
        var code = VellLocalization.dict.GetValueOrDefault(name, name);
        if (code.Length > 0 && VellLocalization.HasLanguage(code))
        {
            return code;
        }

        Log.Warning($"Cannot handle language {name} will default to {VellLocalization.DefaultLanguage}");
        return VellLocalization.DefaultLanguage;
    }
}
