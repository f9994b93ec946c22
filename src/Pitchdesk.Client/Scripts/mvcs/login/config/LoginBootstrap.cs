using com.brambleworks.pitchdesk.mvcs.settings.model;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.config;

/// <summary>The root of the login scene, which stays loaded for as long as the game runs.</summary>
public sealed class LoginBootstrap : ContextView
{
    public const string SceneName = "loginScene";

    private const string LanguageSetKey = "languageSet";

    protected override void OnCreate()
    {
        StartContext<LoginContext>();
        Log.Guard(ChooseFirstLanguage);
    }

    private static void ChooseFirstLanguage()
    {
        if (Preferences.GetInt(LanguageSetKey) == 0)
        {
            SettingsFacade.Language = DeviceInfo.LanguageName;
            Preferences.SetInt(LanguageSetKey, 1);
        }
    }
}
