using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Journeys;

public sealed class NewPlayerSquadJourneys : NewPlayerJourney
{
    [Fact]
    public void ANewClubFieldsAWholeTeamLevelsUpItsReadyPlayerAndShowsItsWholeSquad()
    {
        StartAsANewPlayer();
        var squad = Get<ISquadModel>().MySquad.fieldPlayers;
        Assert.Equal($"{squad.Count}", Game.TextOf("SquadTile/SquadSize/Amount"));

        // The lineup that the guided start left is whole, every place taken by a player of the squad.
        Play("""
            click SetLineup
            wait Pitch/Slot10
            """);
        Assert.Equal("11/11", Game.TextOf("PlayerCount"));
        var lineup = Get<ILineupModel>().GetLineupByClub(Get<IClubModel>().MyClub)!;
        Assert.All(lineup.slots, slot => Assert.Contains(slot.fieldPlayer, squad));
        Assert.All(Enumerable.Range(0, 11), slot => Assert.Equal(lineup.slots[slot].fieldPlayer!.lastName, Game.TextOf($"Pitch/Slot{slot}/Name")));

        // Back home, the player who is ready for his next level is offered it, and takes it.
        var ready = squad.Single(player => player.xp >= Get<IConfigurationModel>().SquadConfig.FieldplayerBalancing.Levels.ElementAtOrDefault(player.level + 1)?.Xp);
        var level = ready.level;
        Play("""
            click Exit
            wait FieldPlayerLevelUpOverlay
            """);
        Assert.Contains(ready.lastName, Game.TextOf("FieldPlayerLevelUpOverlay"), StringComparison.Ordinal);
        Game.ClosePopUps();
        Game.WaitUntil(() => Get<ISquadModel>().MySquad.fieldPlayers.Single(player => player.id == ready.id).level == level + 1, "the level-up");

        // The squad's first visit explains it once, its list holds every player, and it does the manager's task of
        // meeting the squad, whose reward is collected.
        Play("""
            click MenuButton
            click SideMenu/squad
            click SquadTile
            expect This is your squad
            click Box/Continue
            gone Box/Continue
            """);
        Assert.Equal(squad.Count, Scenes.Find("SquadList")!.GetComponentInChildren<UIList<FieldPlayerVO>>()!.GetElementCount());
        Play("""
            expect Squad met
            popups
            key Escape
            click SquadTile
            wait Profile
            advance 3
            """);
        Assert.False(Game.IsVisible("Box/Continue"));
    }
}
