using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.settings.view;

/// <summary>Shows the account's e-mail as it changes, and opens the form that links one.</summary>
public sealed class SettingsEmailMediator : Mediator<SettingsEmailView>
{
    [Inject] public PlayerUpdatedSignal PlayerUpdatedSignal { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(PlayerUpdatedSignal, player => View.Data = player.email);
        Listen(View.openLinkMailOverlaySignal, OpenLinkEmail);
        View.Data = PlayerModel.MyPlayer.email;
    }

    private void OpenLinkEmail() => OpenOverlaySignal.Dispatch(new RequestEmailOverlayParameter());
}
