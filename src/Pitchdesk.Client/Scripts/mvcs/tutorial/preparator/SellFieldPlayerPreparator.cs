using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.preparator;

/// <summary>Gives the squad a player to sell.</summary>
public sealed class SellFieldPlayerPreparator(string tag) : FieldPlayerPreparator(tag, "selling")
{
    [Inject] public ISquadModel SquadModel { get; set; } = null!;

    protected override void Place(FieldPlayerVO player) => SquadModel.AddToSquad(player, SquadModel.MySquad);
}
