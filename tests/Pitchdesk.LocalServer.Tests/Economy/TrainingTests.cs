/*
 * Covers the training sets: applying a drill, rerolling one, and the change of set when its time
 * is up. Set asks the server for the current drills, and the constants model supplies a drill's
 * type and equipment by its id. The tests grant the needed items, send the request, and then
 * compare players, items, history and pushed frames.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Training;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using GameCode = Generated.Tallis.Errors.Code;
using PositionGroup = Generated.Tallis.Types.PositionGroup;

namespace Pitchdesk.LocalServer.Tests;

public sealed class TrainingTests : EconomyTest
{
    /// <summary>
    /// Fetched at each read, so a test that compares old with new must keep the earlier set in a
    /// local.
    /// </summary>
    private TrainingSet Set =>
        Client.Send<GetTrainingsResponse>(ModuleType.Training, ClientRequestType.GetTrainings, new GetTrainingsRequest()).TrainingSet;

    [Fact]
    public void A_drill_uses_its_equipment_and_trains_its_part_of_the_squad_once()
    {
        var constants = Client.Model<ConstantsServerModel>(ModuleType.Training, ModelType.Constants);
        var drill = constants.Trainings.Single(training => training.Id == Set.TrainingIds[0]);
        // Counted before the equipment is granted, so an equal sum after the drill means that
        // exactly the granted number was used up.
        var itemsBefore = Items.Items.Values.Sum();
        foreach (var itemId in drill.ItemIds)
        {
            Grant(Goods.Item(itemId));
        }

        var (striker, defender) = (Of(PositionGroup.Attack), Of(PositionGroup.Defense));
        var before = Player(striker);
        ApplyTrainingRequest With(params string[] playerIds) => new() { TrainingId = drill.Id, FpIds = { playerIds } };

        // The first drill is an offense one, so the defender does not belong in it. His presence
        // refuses the whole request, and the striker stays untrained too.
        Assert.Equal(
            GameCode.ValueMismatch, Client.Refused(ModuleType.Training, ClientRequestType.ApplyTraining, With(striker, defender)));
        Assert.Equal(before, Player(striker));
        Client.Send(ModuleType.Training, ClientRequestType.ApplyTraining, With(striker));

        Assert.NotEqual(before, Player(striker));
        Assert.Equal(itemsBefore, Items.Items.Values.Sum());
        Assert.Equal(
            [striker], Assert.Single(Client.Model<TrainingHistory>(ModuleType.Training, ModelType.History).Trainings).FieldPlayerIds);
        // The equipment is used up by now, yet the answer names the repetition and not missing
        // items.
        Assert.Equal(GameCode.AlreadyProcessed, Client.Refused(ModuleType.Training, ClientRequestType.ApplyTraining, With(striker)));
    }

    [Fact]
    public void A_reroll_replaces_one_drill_and_time_replaces_the_set()
    {
        var (before, coins) = (Set, Coins);
        Client.Send(
            ModuleType.Training, ClientRequestType.RerollTrainings, new RerollTrainingsRequest { Index = 1, UseCoins = true });

        // The index counts from zero, so 1 replaces the middle drill and leaves its neighbours.
        Assert.Equal([true, false, true], before.TrainingIds.Zip(Set.TrainingIds, (old, now) => old == now));
        Assert.True(Coins < coins);
        // Moving exactly to ValidUntil is enough, so the old set no longer holds at that instant.
        Server.AdvanceTo(before.ValidUntil.ToMoment());
        Assert.NotEqual(before.Id, Set.Id);
    }

    // The client finds a held session by its index, so each index keeps its type through rerolls and new sets.
    [Fact]
    public void The_sessions_stand_in_type_order_and_an_apply_pushes_what_it_changed_before_its_answer()
    {
        var constants = Client.Model<ConstantsServerModel>(ModuleType.Training, ModelType.Constants);
        TrainingType[] TypesOf(TrainingSet set) => [.. set.TrainingIds.Select(id => constants.Trainings.Single(training => training.Id == id).Type)];
        TrainingType[] order = [TrainingType.Offense, TrainingType.Midfield, TrainingType.Defense];
        Assert.Equal(order, TypesOf(Set));
        Client.Send(ModuleType.Training, ClientRequestType.RerollTrainings, new RerollTrainingsRequest { Index = 0, UseCoins = true });
        Assert.Equal(order, TypesOf(Set));

        // Taken from the set after the reroll; position 2 is the defense drill, which is why a
        // defender is sent to it.
        var drill = constants.Trainings.Single(training => training.Id == Set.TrainingIds[2]);
        foreach (var itemId in drill.ItemIds)
        {
            Grant(Goods.Item(itemId));
        }

        (_, _, _) = (Squad, Items, Client.Model<TrainingHistory>(ModuleType.Training, ModelType.History));
        // Counted after the three models were read, so their frames are not mistaken for pushes of
        // the apply.
        var before = Client.Frames.Count;
        Client.Send(ModuleType.Training, ClientRequestType.ApplyTraining, new ApplyTrainingRequest { TrainingId = drill.Id, FpIds = { Of(PositionGroup.Defense) } });
        // The last frame is the answer and is left out, so what remains came before it.
        var pushed = Client.Frames.Skip(before).SkipLast(1).Where(frame => frame.Kind == FrameKind.Model).Select(frame => frame.ModuleType).ToHashSet();

        Assert.Superset(new HashSet<int> { (int)ModuleType.Training, (int)ModuleType.Squad }, pushed);
        // Holds in both directions: a drill without equipment must not push the inventory, as
        // nothing in it changed.
        Assert.Equal(drill.ItemIds.Count > 0, pushed.Contains((int)ModuleType.Inventory));
        Assert.Equal(2, Client.Model<TrainingHistory>(ModuleType.Training, ModelType.History).Trainings[^1].TrainingIndex);
    }

    /// <summary>
    /// First throws when the squad has nobody in the group, so the tests need an attacker and a
    /// defender from the start.
    /// </summary>
    private string Of(PositionGroup group) => Squad.First(player => player.BestPosition.Group() == group).Id;
}
