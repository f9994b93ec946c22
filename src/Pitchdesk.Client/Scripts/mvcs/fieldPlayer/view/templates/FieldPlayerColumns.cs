/*
 * Declares the columns of player tables as static values that are created once and shared by the
 * tables using them. Each joins a caption key and a size with a factory for its cell, not a
 * finished cell, so that separate cells can be built from one column. The cells come from
 * FieldPlayerCells; where those set no sort key, some columns add one here. PlayerWith and Text
 * cover the columns that differ only in their marks or in their renderer type.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;

/// <summary>The columns that player tables are put together from. Those with thresholds need the list's standard providers.</summary>
public static class FieldPlayerColumns
{
    /// <summary>
    /// Doubles as the caption key of the Position column, so a new value also needs a matching
    /// caption text.
    /// </summary>
    public const string PositionKey = "column_position";

    public static TableColumn Position { get; } = Kit.TableColumn(PositionKey, 1.05f, FieldPlayerCells.Position);

    /// <summary>
    /// Without marks the cell ends at the status icons.
    /// </summary>
    public static TableColumn Player { get; } = PlayerWith();

    /// <summary>The player column of the manager's own squad, which also marks a skill that he can unlock now.</summary>
    public static TableColumn OwnPlayer { get; } = PlayerWith(FieldPlayerCells.SkillReady);

    /// <summary>
    /// Sorts by country code, not by a country's displayed name: AT comes before DE in ascending
    /// order.
    /// </summary>
    public static TableColumn Country { get; } = Kit.TableColumn("column_country", 1, () =>
        FieldPlayerCells.Flag().SortsBy<FieldPlayerVO>(player => player.countryCode));

    public static TableColumn Age { get; } = Text<FieldPlayerAgeRenderer>("column_age", 1.1f);

    public static TableColumn Strength { get; } = Kit.TableColumn("column_strength", 1.9f, FieldPlayerCells.Strength);

    public static TableColumn Potential { get; } = Kit.TableColumn("column_potential", 2.4f, FieldPlayerCells.Potential);

    public static TableColumn Freshness { get; } = Kit.TableColumn("column_freshness", 2.1f, FieldPlayerCells.Freshness);

    public static TableColumn Form { get; } = Kit.TableColumn("column_form", 2.1f, FieldPlayerCells.Form);

    public static TableColumn Morale { get; } = Kit.TableColumn("column_morale", 2.1f, FieldPlayerCells.Morale);

    public static TableColumn Wounds { get; } = Kit.TableColumn("column_wounds", 1.8f, FieldPlayerCells.Wounds);

    public static TableColumn Injury { get; } = Kit.TableColumn("column_injury", 3.1f, FieldPlayerCells.Injury);

    public static TableColumn Value { get; } = Text<FieldPlayerMarketValueRenderer>("column_value", 1.6f);

    public static TableColumn Salary { get; } = Text<FieldPlayerSalaryRenderer>("column_salary", 2);

    public static TableColumn Contract { get; } = Text<FieldPlayerContractEndTimeRenderer>("column_contract", 2.6f);

    public static TableColumn Role { get; } = Text<FieldPlayerContractRolePromiseRenderer>("column_role", 2.9f);

    /// <summary>
    /// The tuple compares level first and xp only between equal levels, so level 3 with 900 xp
    /// still ranks below level 4 with 10 xp.
    /// </summary>
    public static TableColumn Level { get; } = Kit.TableColumn("column_level", 1.5f, () =>
        FieldPlayerCells.Text(new FieldPlayerStrengthTierRenderer()).SortsBy<FieldPlayerVO>(player => (player.level, player.xp)));

    public static TableColumn Skills { get; } = Kit.TableColumn("column_skills", 3.5f, FieldPlayerCells.Skills);

    public static TableColumn Chemistry { get; } = Kit.TableColumn("column_chemistry", 1.9f, () =>
        Kit.Row(Gap.Tiny, FieldPlayerCells.Chemistry(ChemistryTypes.Left), FieldPlayerCells.Chemistry(ChemistryTypes.Right)));

    public static TableColumn Games { get; } = Text<FieldPlayerParticipationsRenderer>("column_games", 2.3f);

    public static TableColumn Goals { get; } = Text<FieldPlayerGoalsRenderer>("column_goals", 2.3f);

    public static TableColumn Assists { get; } = Text<FieldPlayerAssistsRenderer>("column_assists", 2.3f);

    public static TableColumn Cards { get; } = Text<FieldPlayerCardsRenderer>("column_red_cards", 2.4f);

    /// <summary>
    /// Marks are passed as factories and called inside the lambda, so each cell gets its own; a
    /// finished object would have to be shared between cells. Sorting looks at the last name alone,
    /// although the cell shows the first name too.
    /// </summary>
    private static TableColumn PlayerWith(params Func<SceneObject>[] marks) => Kit.TableColumn("column_player", 6, () =>
        Kit.Row(Gap.Small + Gap.Tiny,
                [FieldPlayerCells.Portrait(), FieldPlayerCells.Name(), FieldPlayerCells.Status(), .. marks.Select(mark => mark())])
            .SortsBy<FieldPlayerVO>(player => player.lastName));

    /// <summary>
    /// The new() constraint lets the lambda create a fresh renderer for each cell, since a renderer
    /// belongs to the one label it fills. No sort key is added here.
    /// </summary>
    private static TableColumn Text<TRenderer>(string captionKey, float size) where TRenderer : Component, new() =>
        Kit.TableColumn(captionKey, size, () => FieldPlayerCells.Text(new TRenderer()));
}
