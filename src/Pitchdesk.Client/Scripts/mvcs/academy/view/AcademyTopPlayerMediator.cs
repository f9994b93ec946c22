using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.util;
using com.brambleworks.pitchdesk.mvcs.editClub.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using mvcs.academy.config;
using mvcs.academy.model;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace mvcs.academy.view;

/// <summary>Shows the academy's most valuable youth on its home tile, and makes his figure anew when the club's kit changes.</summary>
public sealed class AcademyTopPlayerMediator : Mediator<AcademyTopPlayerView>
{
    [Inject] public AcademyListPlayersUpdatedSignal AcademyListPlayersUpdatedSignal { get; set; } = null!;
    [Inject] public AcademyListUpdatedSignal AcademyListUpdatedSignal { get; set; } = null!;
    [Inject] public EditClubSignal EditClubSignal { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IModel<AcademyPlayerEntryVO> AcademyPlayerModel { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;

    /// <summary>The player of the highest market value; of equals, the first.</summary>
    public static FieldPlayerVO? TopPlayerOf(List<AcademyPlayerEntryVO>? entries)
    {
        FieldPlayerVO? top = null;
        foreach (var player in entries?.Select(entry => entry.fieldPlayer) ?? [])
        {
            if (top is null || (player is not null && player.marketValue > top.marketValue))
            {
                top = player;
            }
        }

        return top;
    }

    // Unlike the tile as first designed, an academy that is still empty at registration is followed too: its first
    // youths would otherwise never reach the tile.
    protected override void OnRegister()
    {
        View.Init();
        Listen(AcademyListPlayersUpdatedSignal, Refresh);
        Listen(AcademyListUpdatedSignal, _ => Refresh(AcademyPlayerModel.GetAll()));
        Refresh(AcademyPlayerModel.GetAll());
        View.ChooseRenderingMode(PlayerModel.MyPlayer, TextureCache);

        Listen(EditClubSignal, _ =>
        {
            if (PlayerDevicePerformanceUtil.ShowRealtime3DPlayers(PlayerModel.MyPlayer))
            {
                View.ResetTopPlayer();
            }
        });
    }

    private void Refresh(List<AcademyPlayerEntryVO>? entries) => View.Data = TopPlayerOf(entries);
}
