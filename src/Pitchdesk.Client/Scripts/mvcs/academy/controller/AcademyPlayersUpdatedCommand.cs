using com.brambleworks.pitchdesk.mvcs.common.model.api;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.model.api;
using Pitchdesk.Mvcs;

namespace mvcs.academy.controller;

/// <summary>Replaces the youth players with those that the server has pushed.</summary>
public sealed class AcademyPlayersUpdatedCommand : Command
{
    [Inject] public List<AcademyPlayerEntryVO> Players { get; set; } = null!;
    [Inject] public IAcademyModel AcademyModel { get; set; } = null!;
    [Inject] public IModel<AcademyPlayerEntryVO> PlayerModel { get; set; } = null!;
    [Inject] public AcademyListUpdatedSignal AcademyListUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        PlayerModel.RemoveAll();
        PlayerModel.Add(Players);

        // The channel can deliver what the club has missed before the first load has been answered.
        if (AcademyModel.Academy is { } academy)
        {
            AcademyListUpdatedSignal.Dispatch(academy);
        }
    }
}
