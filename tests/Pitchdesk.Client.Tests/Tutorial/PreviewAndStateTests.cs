/*
 * Checks preview cards, which offer a tutorial on the screen it belongs to, and two parts of
 * screens that react to a running one. The constructor builds a small scene in which the previews
 * view sits on Content, with a SquadContext screen below it. Tests render sequences into that view
 * and look at its Cards, which are kept by sequence id, until Clear takes a card away. The state
 * view and the indicator are built on their own, and frames are run so that parenting and layout
 * settle before a check.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.view.templates;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Tutorial;

/// <summary>Preview cards on the screens that offer a tutorial, and the parts of screens that follow a running one.</summary>
public sealed class PreviewAndStateTests : TutorialViewTest
{
    private readonly ContextTutorialPreviewView _previews;

    public PreviewAndStateTests()
    {
        var content = SceneObject.Create("Content", Root).With(new Widget());
        _previews = content.AddComponent(PreviewTemplates.View());
        var screen = SceneObject.Create("SquadContext", content).With(new Widget());
        // Two objects share the name List, one under SquadContext and one under Root, so a card
        // put on the wrong one shows in the path.
        SceneObject.Create("List", screen).With(new Widget());
        SceneObject.Create("List", Root).With(new Widget());
        RunFrames();
    }

    /// <summary>
    /// The context condition names the screen and the preview names a control on it. A null target
    /// leaves out the preview altogether, and an empty context leaves the sequence without
    /// conditions.
    /// </summary>
    private static TutorialSequenceVO Sequence(string id, string? target, string context = "SquadContext") => new()
    {
        id = new ObjectId(id),
        headlineKey = "dialog_tutorial_ok",
        preview = target is null ? null : new Sequence.Types.Preview { TargetPath = target },
        conditions = string.IsNullOrEmpty(context) ? [] : [new Condition { ContextName = context }],
    };

    /// <summary>
    /// No target puts the card on the screen itself, "List" is looked up below the screen, and a
    /// leading slash makes the path start at the top of the scene, past the screen's own List.
    /// </summary>
    public static TheoryData<string?, string, string> Targets => new()
    {
        { null, "SquadContext", "/Root/Content/SquadContext" },
        { "List", "SquadContext", "/Root/Content/SquadContext/List" },
        { "/Root/List", "SquadContext", "/Root/List" },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_card_goes_on_its_screen_on_a_control_under_it_or_at_an_absolute_path(string? target, string context, string parent)
    {
        _previews.Render(Sequence("s1", target, context));
        // Rendering the same sequence again must not add a second card, which the Single below
        // checks.
        _previews.Render(Sequence("s1", target, context));

        var card = Assert.Single(_previews.Cards).Value;
        // Leading slashes are cut on both sides, so the comparison does not hang on whether Path
        // starts with one.
        Assert.Equal(parent.TrimStart('/'), card.SceneObject.Parent!.Path.TrimStart('/'));
    }

    [Fact]
    public void A_card_whose_control_is_missing_is_reported_and_the_others_still_come()
    {
        // The failing sequence goes first, so its error would keep the second card away if it were
        // let through.
        _previews.Render(Sequence("lost", "NoSuchList"));
        _previews.Render(Sequence("kept", "List"));

        Assert.Contains("Failed to spawn preview for lost at path NoSuchList", Assert.Single(TakeLogged(LogLevel.Exception)).ToString());
        Assert.Equal("kept", Assert.Single(_previews.Cards).Key.ToString());
    }

    [Fact]
    public void Pressing_a_card_asks_for_its_sequence_and_the_card_goes()
    {
        var started = new List<ObjectId>();
        _previews.startSignal.AddListener(started.Add);
        _previews.Render(Sequence("s1", "List"));
        var card = _previews.Cards.Values.Single();

        card.OnClick();
        // The press only sends the id out through startSignal; the test takes the card away itself
        // with Clear, and a frame runs before it is checked as gone.
        _previews.Clear(card.Data!.id);
        RunFrames();

        Assert.Equal("s1", Assert.Single(started).ToString());
        Assert.False(card.Exists());
    }

    [Fact]
    public void A_card_over_the_foot_of_a_list_lets_its_last_row_scroll_out_from_under_it_until_the_card_goes()
    {
        var content = Scenes.Find("Content")!;
        content.GetComponent<Widget>()!.AnchorToFill();
        var rows = Enumerable.Range(0, 12).Select(i => Kit.Area($"Row{i}").Height(Metrics.RowHeight)).ToList();
        Kit.Area("ListContext", Kit.List("Rows", out var list, rows).Fill()).Fill().SetParent(content);
        RunFrames(2);
        // Kept from before the card comes, to show at the end that the list gets its old range
        // back.
        var range = list.Range;

        // With no target the card lies on ListContext itself, over the rows, and the list must
        // gain room below its last row.
        _previews.Render(Sequence("s1", target: null, context: "ListContext"));
        RunFrames(3);
        // An amount of 1 on the vertical axis scrolls to the end, where the last row would stay
        // hidden under the card without the added room.
        list.Amount = Vector2.UnitY;
        RunFrames();
        var card = _previews.Cards.Values.Single().GetComponent<PreviewCardRoom>()!.card;
        Assert.False(rows[^1].GetComponent<Widget>()!.ScreenRect.Overlaps(card.ScreenRect));

        _previews.Clear(new ObjectId("s1"));
        RunFrames(2);
        // The room must go with the card; otherwise the list would keep an empty stretch at its
        // foot.
        Assert.Equal(range, list.Range);
    }

    /// <summary>
    /// The target shows when both flags agree: a view meant for tutorials while one runs, or one
    /// meant for other times while none does.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void A_state_view_shows_its_target_only_in_or_only_out_of_a_tutorial(bool activeInTutorial, bool running, bool shown)
    {
        var target = SceneObject.Create("Target", Root);
        var view = SceneObject.Create("State", Root).AddComponent(new TutorialStateView { activeInTutorial = activeInTutorial, target = target });
        // Whether a tutorial runs is read from currentSequence, where null means that none does.
        view.UpdateTutorialInstance(new TutorialInstanceVO { currentSequence = running ? new TutorialSequenceVO() : null });
        RunFrames();

        Assert.Equal(shown, target.ActiveSelf);
    }

    [Fact]
    public void A_highlighted_control_rises_above_the_screens_and_goes_back_to_its_place_even_when_it_comes_later()
    {
        var tutorialRoot = SceneObject.Create("TutorialRoot", Root).With(new Widget(), new ActivateTutorialRoot());
        // The highlight is asked for before an indicator with this id exists, so the request has
        // to be remembered by id and taken up when the control appears.
        UITutorialIndicator.Highlight("shop", true);
        var home = Scenes.Find("List")!;
        var shop = SceneObject.Create("Shop", home).With(new Widget(), new UITutorialIndicator { id = "shop" });
        RunFrames(2);
        // While highlighted, the control hangs under the tutorial root instead of its own parent,
        // which lifts it over the screens.
        Assert.Same(tutorialRoot, shop.Parent);

        // No frame runs after this call, so the control must be back under its old parent and
        // inactive by the time it returns. It also ends the request, which is kept by id and not
        // on the control.
        UITutorialIndicator.Highlight("shop", false);
        Assert.Same(home, shop.Parent);
        Assert.False(shop.GetComponent<UITutorialIndicator>()!.isActive);
    }
}
