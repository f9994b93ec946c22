/*
 * Steps the injected player's club through the predefined kits from JerseyConfigMapping and
 * dispatches the same player again, so that the preview redraws him.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.command;

/// <summary>Puts the player's club into the next or previous predefined kit; from any other kit, into the first.</summary>
public sealed class SelectNextJerseyKitCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public bool Forward { get; set; }
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;

    public override void Execute()
    {
        // A player without a club gets one here that carries his own id, so the kit has somewhere
        // to go.
        var club = FieldPlayer.club ??= new ClubVO { id = FieldPlayer.id };
        var kits = JerseyConfigMapping.Instance.GetAllKits();
        var current = club.kit?.PredefinedKitId ?? "";
        // The kit is replaced by a new one that carries only the predefined id, so any other
        // details of the previous kit are dropped. The list of kits must hold at least one entry
        // for the fallback.
        club.kit = new ProtoKit { PredefinedKitId = kits.Contains(current) ? kits.Step(current, Forward) : kits[0] };
        ShowFieldPlayerPreviewSignal.Dispatch(FieldPlayer);
    }
}
