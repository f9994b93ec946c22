/*
 * Checks what the squad's tiles and list show and remember, starting each time from the squad
 * section that the constructor opens. The journeys read rows and selection from the list itself
 * and compare them with the squad model, with signals that they listen to or dispatch, or with a
 * text read on another screen.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

public class SquadJourneys : Journey
{
    /// <summary>
    /// The test framework creates a new instance for each test, so each one begins here, before any
    /// tile is opened.
    /// </summary>
    public SquadJourneys()
    {
        EnterHome();
        Play("""
            click MenuButton
            click SideMenu/squad
            """);
    }

    private static FieldPlayerListView Table => Scenes.FindComponent<FieldPlayerListView>()!;

    /// <summary>
    /// Counts among the rendered rows, so 0 is the top player only while the list is not scrolled.
    /// </summary>
    private static FieldPlayerVO PlayerAt(int row) => Table.list.GetRenderedElements()[row].GetComponent<IRenderer<FieldPlayerVO>>()!.Data!;

    [Fact]
    public void TabOrderAndSelectionAreKeptAfterLeaving()
    {
        FieldPlayerVO? announced = null;
        Get<FieldPlayerSelectedSignal>().AddListener(player => announced = player);
        Play("""
            click SquadTile
            click "Collect"
            click overview
            """);
        var squad = Get<ISquadModel>().MySquad.fieldPlayers;
        Assert.Equal((squad.Count, FieldPosition.Goalkeeper), (Table.list.GetElementCount(), announced!.bestPosition));

        // The two clicks on the value column leave the dearest player on top, which is checked
        // again after coming back.
        Play("""
            click column_value
            click column_value
            click FieldPlayerVO_2
            click condition
            """);
        var chosen = PlayerAt(2);
        Game.Click("BackButton");
        Game.WaitGone("SquadList");
        // Cleared so that the last check can only pass if coming back announces the player anew.
        announced = null;
        Play("""
            click SquadTile
            wait column_wounds
            advance 1
            """);
        Assert.Equal(squad.Max(player => player.marketValue), PlayerAt(0).marketValue);
        Assert.Same(chosen, Table.list.Selected);
        Assert.Same(chosen, announced);
    }

    [Fact]
    public void AnInjuryCountsDownAndItsMarkClearsByItself()
    {
        var squad = Get<ISquadModel>().MySquad.fieldPlayers;
        // Other injuries would raise the tile's count above the 1 expected below.
        squad.ForEach(other => other.injury = null);
        var player = squad[0];
        // The end lies 8,000 milliseconds ahead: long enough to see the mark, short enough to wait
        // for. Only the client's copy is changed, so the signal below has to tell the views.
        player.injury = new InjuryVO { endTime = GameTimer.Now + 8_000, injuryType = "", icon = "injury_knee" };
        Get<FieldPlayerUpdatedSignal>().Dispatch(player);
        Assert.Equal("1", Game.TextOf("InjuryTile/Injured"));
        Game.Click("InjuryTile");
        Game.Expect("A few injured | 1");
        Game.Wait("Rows/Injury/Icon");
        Assert.Contains(Table.GetComponentsInChildren<Sprite>(), sprite => sprite.SpriteName == FieldPlayerSprites.Cross);

        // Nothing is dispatched or clicked here; the mark has to go as the time runs out.
        Game.WaitGone("Rows/Injury/Icon");
        Assert.DoesNotContain(Table.GetComponentsInChildren<Sprite>(), sprite => sprite.SpriteName == FieldPlayerSprites.Cross);
    }

    [Fact]
    public void TheDynamicsTileAndScreenAgree()
    {
        // The amount is read only once a percentage is on the tile.
        Game.Wait("DynamicsTile/\"%\"");
        var onTile = Game.TextOf("DynamicsTile/Amount");
        Play("""
            click DynamicsTile
            click Explain[0]
            click InfoPopup/Ok
            """);
        Assert.Equal(onTile, Game.TextOf("Total/Amount"));
    }
}
