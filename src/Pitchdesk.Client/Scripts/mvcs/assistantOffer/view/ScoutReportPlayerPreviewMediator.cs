/*
 * Feeds the 3D player tile from the assistant offer model. It initialises the view, shows the
 * current player and then chooses the rendering mode; each later update signal only triggers a
 * fresh read of the model, and the report it carries is ignored.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.config;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view;

/// <summary>Shows the current scout report's first player on its home tile, bought or not.</summary>
public sealed class ScoutReportPlayerPreviewMediator : Mediator<ScoutReportPlayerPreviewView>
{
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public AssistantOfferUpdatedSignal AssistantOfferUpdatedSignal { get; set; } = null!;
    [Inject] public IAssistantOfferModel AssistantOfferModel { get; set; } = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(AssistantOfferUpdatedSignal, _ => Refresh());
        Refresh();
        View.ChooseRenderingMode(PlayerModel.MyPlayer, TextureCache);
    }

    /// <summary>
    /// No report or an empty offer list gives null, which clears the tile's player instead of
    /// failing.
    /// </summary>
    private void Refresh() => View.Data = AssistantOfferModel.GetCurrent()?.metaData.FirstOrDefault()?.fieldPlayer;
}
