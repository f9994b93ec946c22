using com.brambleworks.pitchdesk.mvcs.localization.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.localization.controller;

/// <summary>Tells the server which texts were asked for in vain.</summary>
public sealed class SendMissingLocalizationKeysCommand : Command
{
    [Inject] public ILocalizationService LocalizationService { get; set; } = null!;

    public override void Execute() => LocalizationService.SendMissingKeys();
}
