using com.brambleworks.pitchdesk.mvcs.localization.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.localization.controller;

/// <summary>Loads the built-in texts and the server's, then selects the player's language.</summary>
public sealed class LoadLocalizationCommand : LoginStepCommand
{
    [Inject] public ILocalizationService LocalizationService { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        LocalizationService.LoadLocal()
            .Catch(ErrorHandler.LogError)
            .Then(LocalizationService.LoadRemote)
            .Then(ApplyLanguage)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().OnUnhandledError(() => LogLevel.Error).Always(Fail));
    }

    // The settings select what is written to them, and fall back to English for a language that is not loaded.
    private static void ApplyLanguage() =>
        SettingsFacade.Language = SettingsFacade.Language is { Length: > 0 } chosen ? chosen : DeviceInfo.LanguageName;
}
