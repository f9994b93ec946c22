/*
 * Takes the first tactic skill from a player's active slots and shows its icon in the team skill
 * colours, switching its own scene object off when there is none.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;

/// <summary>The icon of a player's first tactic skill; hidden while he has none.</summary>
public sealed class UIFieldPlayerSimpleTacticSkillRenderer : Component, IRenderer<FieldPlayerVO>
{
    public required Sprite icon { get; init; }

    public required Widget backgrond { get; init; }

    public Color teamSkillIconColor { get; init; } = Color.White;

    public Color teamSkillBackgroundColor { get; init; } = Palette.Background;

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            field = value;
            // Slots past activeSkillSlots do not count: with 2 active slots, a tactic skill in the
            // third is not found. A null player gives no item.
            var item = value?.skillSlots.Take(value.activeSkillSlots).FirstOrDefault(skill => skill.item?.type == ItemType.TacticSkill)?.item;
            SceneObject.SetActive(item is not null);
            // An item for which the catalog has no sprite still shows, with the star.
            icon.SpriteName = item is not null && SpriteCatalog.Contains(item.id) ? item.id.oid : "star-four-points";
            (icon.Color, backgrond.Color) = (teamSkillIconColor, teamSkillBackgroundColor);
        }
    }
}
