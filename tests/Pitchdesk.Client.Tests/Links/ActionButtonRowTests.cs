/*
 * Checks a row of four button slots that is filled from pairs of translation key and action. The
 * constructor builds the row under a widget root beside its default content, and the tests bind
 * actions and read the slots back. Frames must run after a binding before widths are read, because
 * layout happens there.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Links;

public sealed class ActionButtonRowTests : EngineTest
{
    private readonly List<SceneObject> _slots;
    private readonly SceneObject _default = new SceneObject("Nothing").With(new Widget());
    private readonly UIDynamicActionButtons _row;

    public ActionButtonRowTests()
    {
        TranslationLoader.LoadBuiltIn();
        // The slots begin with the cancel text, so the labels read later prove that binding
        // replaced it.
        _slots = [.. Enumerable.Range(0, 4).Select(i => Kit.SecondaryButton($"Slot{i}", "local_share_cancel", out _))];
        var row = Kit.Area("Row", _slots).Width(1000).Height(Metrics.ControlHeight)
            .With(new UIDynamicActionButtons { buttons = [.. _slots.Select(slot => slot.GetComponent<Widget>()!)], defaultContent = _default }, out _row);
        new SceneObject("Root", row, _default).With(new WidgetRoot()).AttachTo(null);
        RunFrames();
    }

    [Fact]
    public void PairsTakeTheSlotsInOrderAndShareTheWidth()
    {
        var pressed = new List<string>();
        _row.SetActions([new("local_share_copy_link", () => pressed.Add("copy")), new("local_share_save_image", () => pressed.Add("save"))]);
        RunFrames();

        Assert.Equal(2, _row.GetNumActions());
        Assert.False(_default.ActiveSelf);
        Assert.Equal(["Copy link", "Save image"], _slots.Take(2).Select(slot => slot.GetComponentInChildren<Label>()!.Text));
        // Two buttons share 1000 units: 2 × 498 = 996, and the remaining 4 go to neither button.
        Assert.All(_slots.Take(2), slot => Assert.Equal(498, slot.GetComponent<Widget>()!.Width));
        _slots[1].GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(["save"], pressed);

        _row.SetActionEnabled("local_share_copy_link", false);
        Assert.False(_slots[0].GetComponent<Button>()!.Interactable);
        _row.DisableAll();
        Assert.False(_slots[1].GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void BindingAgainWithFewerHidesTheRestAndForgetsTheirKeys()
    {
        _row.SetActions([new("local_share_copy_link", null), new("local_share_save_image", null), new("local_share_done", null)]);
        _row.SetActions([new("local_share_done", null)]);
        RunFrames();

        Assert.Equal(1, _row.GetNumActions());
        // Keys of the earlier binding are gone: the Try variant answers false, while
        // SetActionEnabled throws for an unknown key.
        Assert.False(_row.TrySetActionEnabled("local_share_copy_link", false));
        Assert.Throws<KeyNotFoundException>(() => _row.SetActionEnabled("local_share_save_image", false));

        // An empty set is valid and brings the default content back, whereas five actions for four
        // slots are refused with an exception.
        _row.SetActions(new Dictionary<string, Action?>());
        Assert.Equal(0, _row.GetNumActions());
        Assert.True(_default.ActiveSelf);
        Assert.Throws<ArgumentException>(() => _row.SetActions([.. Enumerable.Range(0, 5).Select(i => new KeyValuePair<string, Action?>($"k{i}", null))]));
    }
}
