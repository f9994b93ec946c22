using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.service.impl;

/// <summary>The manager's name, or a form of address while there is none.</summary>
public sealed class PlayerNameProvider : ILocalizationDataProvider
{
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    public string GetData() => string.IsNullOrWhiteSpace(PlayerModel.MyPlayer.displayName)
        ? VellLocalization.Get("default_manager_name")
        : PlayerModel.MyPlayer.displayName;
}
