using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using ProtoKit = Generated.Tallis.Modules.Club.Kit;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Has the club's own talent try the kits on, and stores the one that he wears at the end.</summary>
public sealed class SelectClubKitSetupStepMediator : AbstractCustomizeClubStepMediator<string, SelectClubKitSetupStepView>
{
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(ShowFieldPlayerPreviewSignal, player => View.SetKit(player.club?.kit?.PredefinedKitId));
    }

    protected override void OnStart()
    {
        var talent = FieldPlayerModel.GetById(new ObjectId(Setup.fieldPlayer!.FieldPlayerId));

        // The kits are tried on with the crest just chosen, in its colours.
        if (talent.club is { } club)
        {
            (club.logoName, club.logoTintData) = (Setup.clubLogo, Setup.logoTint);
        }

        ShowFieldPlayerPreviewSignal.Dispatch(talent);
    }

    protected override void OnDataUpdated(string value)
    {
        Setup.kit = new ProtoKit { PredefinedKitId = value };
        base.OnDataUpdated(value);
    }
}
