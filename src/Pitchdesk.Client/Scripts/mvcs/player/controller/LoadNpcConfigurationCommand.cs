using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.player.controller;

/// <summary>Gives the configuration model its NPC configuration, for which nothing needs to be fetched.</summary>
public sealed class LoadNpcConfigurationCommand : LoginStepCommand
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void InternalExecute() => ConfigurationModel.NpcConfiguration ??= new NpcConfigurationVO();
}
