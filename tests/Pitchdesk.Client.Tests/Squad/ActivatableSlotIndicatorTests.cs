/*
 * Checks when the indicator for an unlockable skill slot is visible. Each test spawns an
 * indicator, hands it data through one of its two renderer interfaces and then reads whether its
 * scene object is active. The rule for owning an item is replaced by an id comparison, so that the
 * outcome depends only on the slots that Player lays out.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using SkillSlot = Generated.Tallis.Modules.Squad.SkillSlots.Types.SkillSlot;

namespace Pitchdesk.Client.Tests;

public class ActivatableSlotIndicatorTests : EngineTest
{
    private static readonly InventoryItemVO Owned = new() { id = new("owned") }, Missing = new() { id = new("missing") };

    // A player with one active slot and then a slot that each item unlocks.
    private static FieldPlayerVO Player(params InventoryItemVO[] next) => new()
    {
        skillSlots = [new() { slot = new SkillSlot { Active = true } }, .. next.Select(item => new FieldPlayerSkillVo { item = item })],
    };

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void APlayerShowsItWhereHisNextSlotCanBeUnlockedWithAnOwnedItem(bool owned, bool shown)
    {
        IRenderer<FieldPlayerVO> indicator = Indicator();

        // With Missing the later slot still asks for the owned item, so staying hidden proves that
        // just the next slot counts.
        indicator.Data = Player(owned ? Owned : Missing, Owned);

        Assert.Equal(shown, ((Component)indicator).SceneObject.ActiveSelf);
    }

    [Fact]
    public void ASquadShowsItWhenAnyOfItsPlayersCanUnlockHisNextSlot()
    {
        var indicator = Indicator();
        IRenderer<SquadVO> squad = indicator;

        // Three players who must not trigger it: one with no slots given, one with no locked slot,
        // and one whose next item is missing although a later one is owned.
        squad.Data = new SquadVO { fieldPlayers = [new(), Player(), Player(Missing, Owned)] };
        // Read before the next assignment, because the same indicator is used again.
        var withoutItem = indicator.SceneObject.ActiveSelf;
        squad.Data = new SquadVO { fieldPlayers = [Player(Missing), Player(Owned)] };

        Assert.False(withoutItem);
        Assert.True(indicator.SceneObject.ActiveSelf);
    }

    private FieldPlayerActivatableSlotIndicator Indicator() =>
        Spawn(new FieldPlayerActivatableSlotIndicator { HasRequiredItem = item => item.id == Owned.id });
}
