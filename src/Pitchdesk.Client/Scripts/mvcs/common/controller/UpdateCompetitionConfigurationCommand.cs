/*
 * Merges a competition configuration, if one was injected, into the shared model and then
 * dispatches the update signal, so that listeners read the merged rules; without one it ends with
 * no signal.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Takes over pushed league rules. The cup and friendly rules keep the values that they had at login.</summary>
public sealed class UpdateCompetitionConfigurationCommand : Command
{
    [Inject(Optional = true)] public CompetitionConfigurationVO? CompetitionConfiguration { get; set; }
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public LeagueConfigurationUpdatedSignal LeagueConfigurationUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (CompetitionConfiguration is not { } pushed)
        {
            return;
        }

        // A push without league rules keeps the present ones, and the signal still goes out.
        ConfigurationModel.LeagueConfiguration = pushed.League ?? ConfigurationModel.LeagueConfiguration;
        // Fills a null only: if the model holds cup rules A and the push brings B, A stays.
        ConfigurationModel.CupConfiguration ??= pushed.Cup;
        ConfigurationModel.FriendlyConfiguration ??= pushed.FriendlyConfiguration;
        LeagueConfigurationUpdatedSignal.Dispatch();
    }
}
