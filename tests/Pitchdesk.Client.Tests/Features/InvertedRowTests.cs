/*
 * Checks that a chosen table row swaps to the inverted label colour and returns to its own colours
 * when another row is chosen. Row builds a row with two differently tinted labels and hands its
 * toggle and selection background to the element under test. The test clicks one row and then the
 * other, and Colours reads the label tints back in child order.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.view.bench;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Features;

public sealed class InvertedRowTests : WidgetTest
{
    [Fact]
    public void AChosenRowTurnsItsColoursRoundAndGivesEachLabelItsOwnBackWhenAnotherIsChosen()
    {
        var (first, second) = (Row("First"), Row("Second"));
        Show(Kit.Column(Gap.None, first, second).Size(800, 400));

        Click(first);
        Assert.Equal([Palette.Ink, Palette.Ink], Colours(first));

        // The group switches the first row off without telling it.
        Click(second);
        // The two labels start with different tints, so restoring one shared colour to both would
        // fail here.
        Assert.Equal([Palette.Muted, Palette.Text], Colours(first));
        Assert.Equal([Palette.Ink, Palette.Ink], Colours(second));
    }

    private static SceneObject Row(string name)
    {
        var row = Kit.TableRow(
                Kit.Label("Chip", out var chip).Tinted(Palette.Muted),
                Kit.Label("Name", out var label).Tinted(Palette.Text))
            .Named(name)
            .Height(100);
        (chip.Text, label.Text) = ("GK", name);
        row.Get(out Toggle toggle);
        return row.With(new InvertFieldPlayerListElement
        {
            toggle = toggle,
            background = row.FindChild("Selection")!.GetComponent<Widget>()!,
            invertedBackgroundColor = Palette.Accent,
            invertedLabelColor = Palette.Ink,
        });
    }

    private static Color[] Colours(SceneObject row) => [.. row.GetComponentsInChildren<Label>().Select(label => label.Color)];
}
