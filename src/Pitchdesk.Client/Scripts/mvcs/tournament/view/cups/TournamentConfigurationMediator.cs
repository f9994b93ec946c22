/*
 * Feeds the view when it is registered: first the trophy check, then the configured cups and the
 * current cup. Later cups arrive through the signal, while the configuration is read just once
 * here.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.cups;

/// <summary>Gives the cup list the configuration, the club's cup and which cups carry a trophy.</summary>
public sealed class TournamentConfigurationMediator : Mediator<TournamentConfigurationView>
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal TournamentUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Reads the model at each call; a missing trophy configuration means no trophy.
    /// </summary>
    public bool CheckCupForTrophy(CupType type) => ConfigurationModel.TrophyConfiguration?.CupConfig.Any(trophy => trophy.CupType == type) == true;

    protected override void OnRegister()
    {
        // Goes before Config, because the elements ask this check while they render a cup.
        View.Init(CheckCupForTrophy);
        Listen(TournamentUpdatedSignal, cup => View.Cup = cup);
        View.Config = ConfigurationModel.CupConfiguration;
        View.Cup = TournamentModel.Current;
    }
}
