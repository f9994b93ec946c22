/*
 * Draws what a player's skill slots hold: tactic skills as icons or tokens, the chemistry towards
 * one side, and the status perks. Each cell works out its picture in UpdateData from the player or
 * skill in Data and then sets sprites, colours and visibility. FieldPlayerTacticSkillsRenderer
 * draws nothing itself but hands one skill to each of its FieldPlayerSkillRenderer children.
 * Whether the player is in the lineup and whether chemistry pays a bonus are not read from the
 * player but asked of injected functions, which have to be set before a player is drawn.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using SkillSlot = Generated.Tallis.Modules.Squad.SkillSlots.Types.SkillSlot;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

// The cells about a player's skills, perks and chemistry.

/// <summary>One tactic skill on a plate, fainter while it is not active; without one, an empty slot.</summary>
public class FieldPlayerSkillRenderer : Cell<FieldPlayerUtil.TacticSkillVo>
{
    public required Sprite icon { get; init; }

    public required Widget background { get; init; }

    public float lockedAlpha { get; init; } = 0.3f;

    public float unlockedAlpha { get; init; } = 0.6f;

    public Color spriteActiveColor { get; init; } = Color.White;

    public Color backgroundActiveColor { get; init; } = Palette.Faint;

    public Color backgroundInactiveColor { get; init; } = Palette.Faint.WithAlpha(0.35f);

    protected override void UpdateData()
    {
        icon.SceneObject.SetActive(Data is not null);
        (icon.SpriteName, icon.Color) = (FieldPlayerSprites.OfSkill(Data?.skill.item), spriteActiveColor);
        // The first matching arm wins, so a locked skill gets lockedAlpha whatever its isActive
        // says. With the defaults a locked skill has a plate at alpha 0.3, an unlocked but
        // inactive one at 0.6, and an active one the unchanged colour.
        background.Color = Data switch
        {
            null => backgroundInactiveColor,
            { isUnlocked: false } => backgroundActiveColor.WithAlpha(lockedAlpha),
            { isActive: false } => backgroundActiveColor.WithAlpha(unlockedAlpha),
            _ => backgroundActiveColor,
        };
    }
}

public class FieldPlayerTacticSkillsRenderer : Cell<FieldPlayerVO>
{
    public required IReadOnlyList<FieldPlayerSkillRenderer> skillRenderer { get; init; }

    protected override void UpdateData()
    {
        if (Data is null)
        {
            return;
        }

        // Entries for the same item end up side by side. False sorts before true, so the negated
        // flags put active entries ahead of inactive ones and, among those, unlocked ahead of
        // locked.
        var skills = FieldPlayerUtil.GetTacticSkills(Data)
            .OrderBy(entry => (entry.skill.item?.id, !entry.isActive, !entry.isUnlocked)).ToList();
        // The number of renderers sets the limit. With three renderers and two skills the third
        // gets null and draws an empty slot; with four skills the last one is not shown.
        foreach (var (index, renderer) in skillRenderer.Index())
        {
            renderer.Data = skills.ElementAtOrDefault(index);
        }
    }
}

/// <summary>The first active tactic skill, lit while the player is in the lineup.</summary>
public class FieldPlayerTacticSkillRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public Func<FieldPlayerVO, bool> IsInLineup { get; set; } = null!;

    public required SceneObject iconContainer { get; init; }

    public required Sprite icon { get; init; }

    public required Widget background { get; init; }

    public Widget? indicator { get; init; }

    public Color defaultBackgroundColor { get; init; } = Palette.Line;

    public Color activeBackgroundColor { get; init; } = Palette.Faint;

    public Color defaultIconColor { get; init; } = Palette.Muted;

    public Color activeIconColor { get; init; } = Color.White;

    protected override void UpdateData()
    {
        var skill = TeamSkillDisplayer.FirstActiveSkill(Data);
        // The lineup is asked only once a skill has been found, so a player without an active
        // skill counts as not lined up: the indicator shows and the default colours apply.
        var isLinedUp = skill is not null && IsInLineup(Data!);
        iconContainer.SetActive(skill is not null);
        indicator.TrySetActive(!isLinedUp);
        icon.SpriteName = FieldPlayerSprites.OfSkill(skill);
        (icon.Color, background.Color) = isLinedUp
            ? (activeIconColor, activeBackgroundColor) : (defaultIconColor, defaultBackgroundColor);
    }
}

/// <summary>The chemistry of one side, lit while it pays a bonus.</summary>
public class FieldPlayerChemistryRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public ChemistryBonusProvider GetChemistryBonus { get; set; } = null!;

    public required ChemistryTypes type { get; init; }

    public required Widget background { get; init; }

    /// <summary>Draws the symbol of a slot, active or not; no slot clears it.</summary>
    public Action<SkillSlot?, bool>? chemistryRenderer { get; init; }

    public Color activeBackgroundColor { get; init; } = Palette.Accent;

    public Color inactiveBackgroundColor { get; init; } = Palette.Line;

    protected override void UpdateData()
    {
        // A slot without chemistry yields null here, which equals no type, so it is passed over.
        // If several slots match, the first one is used.
        var slot = Data?.skillSlots.Find(skill => skill.slot.Chemistry?.Type == type)?.slot;
        var pays = slot is not null && GetChemistryBonus(Data, type) > 0;
        // The callback gets the bonus answer without the slot's own Active flag. A handler that
        // cares about locked slots has to check the flag itself, as ChemistryRenderer.Render does.
        chemistryRenderer?.Invoke(slot, pays);
        background.SceneObject.SetActive(slot is not null);
        // The accent needs both a bonus and an active slot. The null-forgiving access holds
        // because pays is true only when a slot was found.
        background.Color = pays && slot!.Active ? activeBackgroundColor : inactiveBackgroundColor;
    }
}

/// <summary>Lights a mark for each status perk in the player's active slots.</summary>
public class FieldPlayerStatusPerkRenderer : Cell<FieldPlayerVO>
{
    public required Widget freshness { get; init; }

    public required Widget form { get; init; }

    public required Widget morale { get; init; }

    public required Widget development { get; init; }

    public Color activeColor { get; init; } = Palette.Accent;

    public Color inactiveColor { get; init; } = Palette.Faint;

    /// <summary>
    /// Only the first activeSkillSlots entries count, so the order of skillSlots matters: with two
    /// active slots, a perk in the third is not found. A null player has no perk.
    /// </summary>
    public static bool HasPerk(FieldPlayerVO? fp, StatusPerks perkType) =>
        fp?.skillSlots.Take(fp.activeSkillSlots).Any(skill => skill.slot.StatusPerk?.Type == perkType) == true;

    protected override void UpdateData()
    {
        freshness.Color = ColorOf(StatusPerks.Freshness);
        form.Color = ColorOf(StatusPerks.Form);
        morale.Color = ColorOf(StatusPerks.Morale);
        development.Color = ColorOf(StatusPerks.Development);
    }

    private Color ColorOf(StatusPerks perk) => HasPerk(Data, perk) ? activeColor : inactiveColor;
}

/// <summary>One token on a portrait for each active tactic skill.</summary>
public class UIPlayerPortraitSkillIndicators : Cell<FieldPlayerVO>
{
    public required IReadOnlyList<Widget> tokens { get; init; }

    public Color spriteActiveColor { get; init; } = Palette.Accent;

    protected override void UpdateData()
    {
        var skills = Data is null ? [] : FieldPlayerUtil.GetTacticSkills(Data);
        foreach (var (index, token) in tokens.Index())
        {
            // Tokens follow the order of GetTacticSkills without sorting, so an inactive skill
            // leaves a gap: active, inactive, active lights the first and third tokens. Tokens
            // beyond the last skill are switched off.
            token.SceneObject.SetActive(skills.ElementAtOrDefault(index)?.isActive == true);
            token.Color = spriteActiveColor;
        }
    }
}
