using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.view;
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
    [InlineData(-1, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void APlayerShowsItWhereHisNextSlotCanBeUnlockedWithAnOwnedItem(int slotIndex, bool shown)
    {
        var indicator = Indicator(slotIndex);

        indicator.Render(Player(Owned, Owned));

        Assert.Equal(shown, indicator.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ASquadShowsItWhenAnyOfItsPlayersCanUnlockHisNextSlot()
    {
        var indicator = Indicator(-1);

        indicator.Render(new SquadVO { fieldPlayers = [new(), Player(), Player(Missing, Owned)] });
        var withoutItem = indicator.SceneObject.ActiveSelf;
        indicator.Render(new SquadVO { fieldPlayers = [Player(Missing), Player(Owned)] });

        Assert.False(withoutItem);
        Assert.True(indicator.SceneObject.ActiveSelf);
    }

    private FieldPlayerActivatableSlotIndicator Indicator(int slotIndex)
    {
        var indicator = Spawn(new FieldPlayerActivatableSlotIndicator { slotIndex = slotIndex });
        indicator.HasRequiredItem = item => item.id == Owned.id;
        return indicator;
    }
}
