/*
 * Feeds the tile the current pass and a check of whether the club's league is high enough for it.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>Keeps the season pass's tile on the manager's pass.</summary>
public sealed class SeasonPassPreviewMediator : Mediator<SeasonPassPreviewView>
{
    [Inject] public ISeasonPassModel SeasonPassModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public SeasonPassUpdatedSignal SeasonPassUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // A function and not a value, so each call reads the configuration and the club anew.
        // Steps count from the top: with minLeagueStep 4, a club at step 4 qualifies and one at
        // step 5 does not.
        View.IsMinLeagueReachedProvider = () => ConfigurationModel.SeasonPassConfiguration.minLeagueStep >= ClubModel.MyClub.leagueStep;
        Listen(SeasonPassUpdatedSignal, pass => View.Data = pass);
        // May be null if no pass has been loaded yet.
        View.Data = SeasonPassModel.Current;
    }
}
