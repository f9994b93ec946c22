/*
 * Changes the crest on the injected player's own club object and dispatches the same player again,
 * so that the preview redraws him.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.command;

/// <summary>Gives the player's club the next or previous crest; from an unknown one, the first.</summary>
public sealed class SelectClubLogoNextCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public bool Forward { get; set; }
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;

    public override void Execute()
    {
        // A player without a club gets one here that carries the player's own id, and keeps it for
        // later steps.
        var club = FieldPlayer.club ??= new ClubVO { id = FieldPlayer.id };
        var logos = ClubRenderUtil.AllLogos;
        // The crest is looked up first because stepping needs a known starting point. The list
        // must not be empty, as the fallback takes its first entry.
        club.logoName = club.logoName is { } current && logos.Contains(current) ? logos.Step(current, Forward) : logos[0];
        ShowFieldPlayerPreviewSignal.Dispatch(FieldPlayer);
    }
}
