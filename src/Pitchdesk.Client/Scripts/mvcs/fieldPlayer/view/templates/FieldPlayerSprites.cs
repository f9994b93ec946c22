/*
 * Names the sprites for a player's cards, warnings, injuries and strength bonuses, and registers
 * their pictures in the sprite catalog. The constants and the literal names in Register are the
 * keys by which the catalog finds a picture. OfSkill asks the same catalog whether an item has a
 * sprite of its own, so its answer depends on what has been registered by then.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;

/// <summary>The icons of a player's states, injuries and bonuses.</summary>
public static class FieldPlayerSprites
{
    public const string CardRed = "CardRed";
    public const string CardYellow = "CardYellow";
    public const string Tick = "TickIcon";
    public const string Exclamation = "Exclamation_Mark";
    public const string Cross = "Cross";
    public const string ContractRunningOut = "IconContractRunningOut";
    public const string NoContractExtend = "IconNoContractExtend";
    public const string DefaultInjury = "default";
    /// <summary>
    /// Register adds no sprite under this name; it is an icon name used directly, the same one that
    /// injury_bruise is drawn with.
    /// </summary>
    public const string Wound = "bandage";

    /// <summary>A skill's sprite is named after its item; one that has none gets a neutral icon.</summary>
    public static string OfSkill(InventoryItemVO? item) => item?.id.oid is { } id && SpriteCatalog.Contains(id) ? id : "soccer";

    /// <summary>
    /// Nothing in this class calls the method; the attribute marks it as the place where sprites
    /// are registered.
    /// </summary>
    [Sprites]
    private static void Register()
    {
        AddCard(CardRed, Palette.Danger);
        AddCard(CardYellow, Palette.Warning);
        SpriteCatalog.AddIcon(Tick, "check-circle", Palette.Good);
        SpriteCatalog.AddIcon(Exclamation, "alert-circle", Palette.Warning);
        SpriteCatalog.AddIcon(Cross, "medical-bag", Palette.Danger);
        SpriteCatalog.AddIcon(ContractRunningOut, "file-clock", Palette.Warning);
        SpriteCatalog.AddIcon(NoContractExtend, "file-cancel", Palette.Fire);
        SpriteCatalog.AddIcon(DefaultInjury, "medical-bag", Palette.DangerText);
        // These names have no constants, so whatever looks them up must use the same spelling; the
        // same goes for the bonuses below, including freshnes with one s.
        SpriteCatalog.AddIcon("injury_bruise", "bandage", Palette.DangerText);
        SpriteCatalog.AddIcon("injury_muscle", "arm-flex", Palette.DangerText);
        SpriteCatalog.AddIcon("injury_ankle", "foot-print", Palette.DangerText);
        SpriteCatalog.AddIcon("injury_head", "head-alert", Palette.DangerText);
        SpriteCatalog.AddIcon("injury_knee", "human-cane", Palette.DangerText);
        SpriteCatalog.AddIcon("injury_bone", "bone", Palette.DangerText);
        SpriteCatalog.AddIcon("strength_bonus_moral", "emoticon-happy");
        SpriteCatalog.AddIcon("strength_bonus_form", "trending-up");
        SpriteCatalog.AddIcon("strength_bonus_age", "cake-variant");
        SpriteCatalog.AddIcon("strength_bonus_play_style", "strategy");
        SpriteCatalog.AddIcon("strength_bonus_freshnes", "battery-high");
    }

    /// <summary>
    /// The card is centred on its 64 by 64 canvas: 13 + 38 + 13 across and 6 + 52 + 6 down.
    /// </summary>
    private static void AddCard(string name, Color color) =>
        SpriteCatalog.Add(name, 64, 64, canvas => canvas.DrawRoundRect(13, 6, 38, 52, 6, 6, Paints.Fill(color)));
}
