/*
 * Cross-checks the item ids used by generated skills, training equipment, fusions and packs
 * against the item catalogue, and checks that a new club owns an item for a skill slot that is not
 * yet active.
 */
using Generated.Tallis.Modules.Squad;
using ModuleType = Generated.Tallis.ModuleType;
using TrainingProtocol = Generated.Tallis.Modules.Training;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>The data files name each other's entries by id; these tests find the names that lead nowhere.</summary>
public sealed class CatalogTests : EconomyTest
{
    private static readonly HashSet<string> ItemIds = [.. ItemCatalog.Constants.Items.Select(item => item.ItemId)];

    [Fact]
    public void Every_item_that_is_asked_for_exists()
    {
        // The fixed seed keeps the sample of 2,000 players the same from run to run, and i % 55
        // spreads their strengths from 40 to 94.
        var random = new Random(1);
        var skills = Enumerable.Range(0, 2000)
            .Select(i => PlayerGenerator.Generate(new() { Strength = 40 + i % 55 }, random))
            .SelectMany(player => player.SkillSlots.Entries.Select(slot => slot.GetItemId()));
        var equipment = Client.Model<TrainingProtocol.ConstantsServerModel>(ModuleType.Training, TrainingProtocol.ModelType.Constants)
            .Trainings.SelectMany(training => training.ItemIds);

        // Except leaves just the ids that the catalogue lacks, so a failure lists the broken names
        // themselves.
        Assert.Empty(skills.Concat(equipment).Concat(InventoryRules.Current.Fusions.SelectMany(line => line)).Except(ItemIds));
    }

    /// <summary>
    /// For some player, the first inactive slot must ask for an item the club already holds; owning
    /// one for a later slot is not enough.
    /// </summary>
    [Fact]
    public void A_new_club_has_a_skill_to_teach() => Assert.Contains(
        Squad,
        player => player.SkillSlots.Entries.FirstOrDefault(slot => !slot.Active) is { } next && Count(next.GetItemId()) > 0);

    /// <summary>
    /// An item has to match the group's stars and one of its types at once, or a draw from that
    /// group would have nothing to pick.
    /// </summary>
    [Fact]
    public void Every_drop_of_a_pack_has_items() => Assert.All(
        InventoryRules.Current.Packs.Values.SelectMany(slots => slots).SelectMany(groups => groups),
        group => Assert.Contains(ItemCatalog.Constants.Items, item => item.Stars == group.Stars && group.Types.Contains(item.Type)));
}
