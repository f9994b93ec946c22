/*
 * Fetches the competition rules in one request as a login step and spreads the answer over six
 * settings of the shared configuration model, inside the chain that the step awaits.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Loads the rules of all competitions into the configuration model.</summary>
public sealed class LoadLeagueConfigurationCommand : LoginStepCommand
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ICompetitionService LeagueService { get; set; } = null!;

    protected override void InternalExecute() => this.Await(LeagueService.LoadConfiguration().Then(Store));

    private void Store(CompetitionConfigurationVO configuration)
    {
        // These assignments overwrite what the model holds, without a null check. For the cup and
        // friendly rules that is decisive: UpdateCompetitionConfigurationCommand fills those two
        // only while they are null, so values set here outlast later pushes.
        ConfigurationModel.LeagueConfiguration = configuration.League;
        ConfigurationModel.CupConfiguration = configuration.Cup;
        ConfigurationModel.SummaryConfiguration = configuration.Summary;
        ConfigurationModel.InviteConfiguration = configuration.InviteConfiguration;
        ConfigurationModel.FriendlyConfiguration = configuration.FriendlyConfiguration;
        ConfigurationModel.ScheduleDaysOffset = configuration.ScheduleDaysOffset;
    }
}
