/*
 * Shows the chosen crest and supplies the step with random club names for the player's country, on
 * request and at the start when none is stored. The submitted name goes into the set-up.
 */
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Proposes club names of the player's country and stores the chosen one.</summary>
public sealed class SetupClubNameStepMediator : AbstractCustomizeClubStepMediator<string, SetupClubNameStepView>
{
    private Random? _random;

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.randomNameSignal, ProposeName);
        View.crest.RenderBySpriteName(Setup.clubLogo, Setup.logoTint);
        if (string.IsNullOrEmpty(Setup.clubName))
        {
            ProposeName();
        }
    }

    protected override void OnDataUpdated(string value)
    {
        Setup.clubName = value;
        base.OnDataUpdated(value);
    }

    private void ProposeName()
    {
        var player = PlayerModel.MyPlayer;
        // The generator is created once from the player's id and reused, so each request draws on
        // instead of starting the sequence again.
        View.ForceSetName(ClubUtil.GetRandomClubName(player.location.country, _random ??= new Random(player.id.GetSeed())));
    }
}
