namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>Loads a club's squad anew when its season is over.</summary>
public sealed class FinishSeasonForClubCommand : Command
{
    [Inject] public ClubVO Club { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;

    public override void Execute() => this.Await(FieldPlayerService.LoadFieldPlayers(Club).Then(ReplaceSquad));

    private void ReplaceSquad(List<FieldPlayerVO> players)
    {
        FieldPlayerModel.Add(players);
        players.ForEach(FieldPlayerUpdatedSignal.Dispatch);
        SquadModel.Remove(SquadModel.MySquad);
        SquadModel.Add(Club.id, players);
        SquadModel.MySquad = SquadModel.GetById(Club.id);
        SquadUpdatedSignal.Dispatch(SquadModel.MySquad);
    }
}
