/*
 * Builds a sortable table of invented players and a toast notice for the sheet. SampleTable
 * registers its texts, describes the columns, and fills a list view with numbered SamplePlayer
 * rows. A row computes its values from its number alone, so the same count gives the same table
 * each time. Squad and SampleToast wrap the results for Build, which leaves the keys in TableTexts
 * to the translation.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using static Pitchdesk.Client.Theme.Kit;

namespace Pitchdesk.Client.Theme;

// The table and the notices, built from the templates that the game itself uses.
public static partial class KitSheet
{
    /// <summary>
    /// Build compares the keys of the whole sheet with this dictionary: a key found here stays a
    /// key and is translated, any other becomes the visible text itself. A new column's key
    /// therefore belongs here too.
    /// </summary>
    private static readonly Dictionary<string, string> TableTexts = new()
    {
        ["list_selection_button_label_sample"] = "Overview",
        ["list_selection_button_label_sampleform"] = "Condition",
        ["sample_position"] = "Pos",
        ["sample_player"] = "Player",
        ["sample_strength"] = "Str",
        ["sample_potential"] = "Potential",
        ["sample_form"] = "Form",
        ["sample_empty"] = "No players yet.",
    };

    /// <summary>
    /// The order counts: a player's number modulo the length picks the entry, and the position
    /// column sorts by that index, from goalkeeper to striker.
    /// </summary>
    private static readonly (string Position, Color Color, string Name)[] SampleRoles =
    [
        ("GK", Palette.Goalkeeper, "Jonas [b]Brandt[/b]"),
        ("CB", Palette.Defence, "Emeka [b]Okafor[/b]"),
        ("CM", Palette.Midfield, "Nils [b]Albers[/b]"),
        ("ST", Palette.Attack, "Maximilian [b]Oberhausen-Lindqvist[/b]"),
    ];

    /// <summary>A table of made-up players, named "Players".</summary>
    public static SceneObject SampleTable(int players)
    {
        TranslationLoader.LoadBuiltIn();
        VellLocalization.AddLanguage(VellLocalization.DefaultLanguage, TableTexts);
        // The sort key is the same string as the text, markup included, so first names decide the
        // order.
        var name = TextColumn<SamplePlayer>("sample_player", 3.2f, player => player.Role.Name, player => player.Role.Name);
        var strength = TextColumn<SamplePlayer>(
            "sample_strength", 1, player => $"{player.Strength}", player => player.Strength, Typography.Value);
        // Sorts by the role's index, not by the letters, which would put CB before GK.
        var position = Kit.TableColumn("sample_position", 1.2f, () => Chip("Position", Palette.Accent, out var label)
            .Get(out Box plate)
            .Shows<SamplePlayer>(player => (label.Text, plate.Color) = (player.Role.Position, player.Role.Color))
            .SortsBy<SamplePlayer>(player => player.Number % SampleRoles.Length));
        // Runs from 4.5 stars down to 1.5 in half steps, then starts over: number 6 gives 1.5,
        // number 7 again 4.5.
        var potential = Kit.TableColumn("sample_potential", 2.3f, () => Stars("Potential", out var stars)
            .Shows<SamplePlayer>(player => stars.Value = 4.5f - (player.Number % 7 * 0.5f)));
        // Of the five possible forms, 0.9, 0.75 and 0.6 show as good, 0.45 and 0.3 as a warning.
        var form = Kit.TableColumn("sample_form", 1.4f, () => Bar("Form", out var bar).Flex()
            .Shows<SamplePlayer>(player =>
                (bar.Value, bar.Foreground.Color) = (player.Form, player.Form > 0.5f ? Palette.Good : Palette.Warning))
            .SortsBy<SamplePlayer>(player => player.Form));

        // Numbers run from 0 to players - 1. Zero gives an empty list, a negative count throws.
        var view = new ListView<SamplePlayer> { Data = [.. Enumerable.Range(0, players).Select(number => new SamplePlayer(number))] };
        return ListCard("Squad",
            Kit.Table("Players", view, new UIList<SamplePlayer> { setToFirstListElement = true }, "sample_empty",
                    ColumnSet("Sample", position, name, strength, potential, form),
                    ColumnSet("SampleForm", name, strength, form))
                .Remembered<SamplePlayer>());
    }

    /// <summary>
    /// Twelve players give each of the four roles three times.
    /// </summary>
    private static SceneObject Squad() => SampleTable(12).Configure<UIListHeader>(header => header.autoSort = true);

    private static SceneObject SampleToast()
    {
        // The texts are set through the view, then only the template's first child is handed on,
        // to lie in the column like any other item.
        var toast = NoticeTemplates.Toast.Build().Get(out UIToastMessage view);
        (view.headlineLabel.Text, view.bodyLabel.Text) = ("Toast", "A scout report has arrived.");
        return toast.Children[0].Unpinned().Configure<Widget>(strip => strip.WidthRule = SizeRule.Content);
    }

    public sealed class SamplePlayer(int number)
    {
        public int Number => number;

        /// <summary>
        /// Number 5 gives index 1, the centre-back. The number must not be negative, or the index
        /// would be too.
        /// </summary>
        public (string Position, Color Color, string Name) Role => SampleRoles[number % SampleRoles.Length];

        /// <summary>
        /// Stays within 50 to 90: number 5 gives 85, number 6 wraps round to 51.
        /// </summary>
        public int Strength => 50 + (number * 7 % 41);

        public float Form => 0.9f - (number % 5 * 0.15f);
    }
}
