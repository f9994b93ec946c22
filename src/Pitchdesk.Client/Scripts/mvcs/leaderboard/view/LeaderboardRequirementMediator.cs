using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>Reads the requirement from the constants, and the club's league when the screen opens.</summary>
public sealed class LeaderboardRequirementMediator : Mediator<LeaderboardRequirementView>
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public LeaderboardConfigurationUpdatedSignal LeaderboardConfigurationUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(LeaderboardConfigurationUpdatedSignal, ApplyConfiguration);
        ApplyConfiguration();

        // The club's league is read once, as the screen opens.
        View.SetCurrentLeagueStep(ClubModel.MyClub?.leagueStep ?? 0);
    }

    private void ApplyConfiguration() =>
        View.Init((int)(ConfigurationModel.LeaderboardConfiguration?.MinLeagueStepToEnterLeaderboards ?? 0));
}
