using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Drive;

/// <summary>
/// A screen of the game's own recycling table over whatever is shown, with as many rows as asked for, so that a long
/// list can be measured against a short one.
/// </summary>
internal static class TestList
{
    private const int AboveEverything = 1_000_000;
    private const int Margin = 200;

    private static SceneObject? _shown;

    static TestList() => Statics.OnReset(() => _shown = null);

    public static void Show(int rows)
    {
        _shown?.DestroyImmediate();
        var view = new ListView<int>();
        var table = Kit.Table("TestList", view, "squad_empty", Kit.ColumnSet(
            "Rows",
            Kit.TextColumn<int>(null, 2, row => $"Row {row}"),
            Kit.TextColumn<int>(null, 1, row => $"{row * 7919 % 10_000}")));
        _shown = new SceneObject(
                "TestScreen",
                Kit.Shape("Backdrop", Palette.Background).Fill(),
                Kit.ListCard("TestListCard", table).Fill(Margin))
            .With(new WidgetRoot { Depth = AboveEverything })
            .AttachTo(null);
        view.Data = [.. Enumerable.Range(1, rows)];
    }
}
