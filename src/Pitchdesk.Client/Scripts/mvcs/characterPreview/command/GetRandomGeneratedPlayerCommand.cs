/*
 * Requests a random player for the injected position, and once he arrives puts the crest from the
 * club setup on him before the preview signal goes out.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.characterPreview.service;
using com.brambleworks.pitchdesk.mvcs.customizeClub.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.command;

/// <summary>Shows a newly generated player, wearing the crest of the club that is being founded.</summary>
public sealed class GetRandomGeneratedPlayerCommand : Command
{
    [Inject] public FieldPosition Position { get; set; }
    [Inject] public ICharacterPreviewService CharacterPreviewService { get; set; } = null!;
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;
    [Inject] public IClubSetupModel ClubSetupModel { get; set; } = null!;

    public override void Execute() => this.Await(CharacterPreviewService.GetRandomGeneratedPlayer(Position).Then(Show));

    private void Show(FieldPlayerVO player)
    {
        // Missing setup data and a null or empty crest all fail this pattern, and the player then
        // keeps the crest he came with. With a crest chosen, the player must have a club. The
        // crest is set before the dispatch so that listeners already see it.
        if (ClubSetupModel.Data?.clubLogo is { Length: > 0 } logo)
        {
            player.club!.logoName = logo;
        }

        ShowFieldPlayerPreviewSignal.Dispatch(player);
    }
}
