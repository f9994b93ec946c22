/*
 * Paints the inventory picture for an asset name and makes sure there is one for any name. A name
 * is matched by its beginning against the tables of skills and goods, then tried as a match card,
 * then looked up in the sprite catalogue, and finally replaced by a neutral package. The skill
 * lookup is also registered as a sprite family, so it answers requests for sprites outside this
 * resource path too.
 */
using com.brambleworks.pitchdesk.mvcs.deck.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Art.Items;

/// <summary>The pictures of inventory items. Skills are white, so that their slots can colour them.</summary>
public static class ItemIcons
{
    private const int Size = 192;
    private const string SkillPrefix = "Skills/skill_";
    /// <summary>
    /// The last resort of ArtOf, which relies on the catalogue having this icon.
    /// </summary>
    private const string Neutral = "package-variant-closed";

    // By the beginning of the item's id: its grades share a picture.
    private static readonly (string Id, string Icon)[] Skills =
    [
        ("tech_skill_pace", "run-fast"), ("tech_skill_shooting", "target"), ("tech_skill_passing", "swap-horizontal-bold"),
        ("tech_skill_dribbling", "shoe-cleat"), ("tech_skill_defending", "shield"), ("tech_skill_physical", "weight-lifter"),
        ("trait_leader", "crown"), ("trait_teamplayer", "account-group"), ("trait_happy", "emoticon-excited"),
        ("trait_professional", "briefcase"), ("status_perk_form", "trending-up"), ("status_perk_morale", "emoticon-happy"),
        ("status_perk_freshness", "battery-high"), ("status_perk_development", "sprout"),
        ("status_perk_less_injuries", "shield-cross"), ("chemistry_left", "arrow-left-bold"),
        ("chemistry_right", "arrow-right-bold"), ("card_perk", "cards"),
    ];

    /// <summary>
    /// The first matching entry wins. An id that begins with another entry's id must therefore
    /// stand before it, or the shorter one would catch it.
    /// </summary>
    private static readonly (string Id, string Icon, Color Color)[] Goods =
    [
        ("strength_boost", "lightning-bolt", Palette.Gold), ("xp_bonus", "school", Palette.Info),
        ("increase_freshness", "battery-charging-high", Palette.Good), ("increase_form", "trending-up", Palette.Fire),
        ("increase_morale", "emoticon-happy", Palette.Gold), ("injury_treatment", "medical-bag", Palette.DangerText),
        ("wound_treatment", "bandage", Palette.DangerText), ("training_cones", "traffic-cone", Palette.Fire),
        ("training_bibs", "tshirt-crew", Palette.Accent), ("training_balls", "soccer", Palette.Text),
        ("training_dummies", "human-male", Palette.Gold), ("staff_agent", "account-tie", Palette.Info),
        ("staff_groundskeeper", "mower", Palette.Good), ("staff_coach", "whistle", Palette.Text),
        ("staff_architect", "ruler-square-compass", Palette.Gold), ("staff_physio", "doctor", Palette.DangerText),
        ("staff_mentor", "human-male-board", Palette.Info), ("building_part_bricks", "wall", Palette.Fire),
        ("building_part_steel", "crane", Palette.Muted), ("building_part_glass", "window-closed-variant", Palette.Info),
        ("name_modifier", "rename", Palette.Text), ("player_talk", "forum", Palette.Info),
        ("competition_invite", "email-heart-outline", Palette.Gold), ("field_player", "account-star", Palette.Accent),
        ("TacticSkill/", "strategy", Palette.Muted),
    ];

    /// <summary>
    /// The family receives ids without the skill prefix; SkillIcon returns null for an id it does
    /// not know.
    /// </summary>
    [Sprites]
    private static void Register() => SpriteCatalog.AddFamily(SkillIcon);

    // The name comes from the server, so any name has a picture.
    [Resource(Constants.ItemIconsBasePath)]
    private static object Paint(string asset) =>
        Texture.Paint(Size, Size, canvas => ArtOf(asset).Draw(canvas, SKRect.Create(Size, Size)));

    /// <summary>
    /// The prefix decides the branch: "Skills/skill_trait_leader_2" is cut to "trait_leader_2" and
    /// gets the crown, and goods and cards are not tried for it. An unknown skill goes on to the
    /// catalogue under its full name. Outside the prefix, goods come before cards, so a goods id
    /// hides a card whose name starts the same way.
    /// </summary>
    private static SpriteArt ArtOf(string asset) =>
        (asset.StartsWith(SkillPrefix, StringComparison.Ordinal) ? SkillIcon(asset[SkillPrefix.Length..]) : GoodsIcon(asset) ?? CardIcon(asset))
        ?? SpriteCatalog.Find(asset)
        ?? SpriteCatalog.IconSource(Neutral)!;

    /// <summary>
    /// Find returns a default tuple when nothing matches, so a null Icon means not found. The icon
    /// gets no colour here, unlike goods, because the slot colours it.
    /// </summary>
    private static IconSprite? SkillIcon(string id) =>
        Array.Find(Skills, skill => id.StartsWith(skill.Id, StringComparison.Ordinal)).Icon is { } icon
            ? SpriteCatalog.IconSource(icon)
            : null;

    // A match card shows the face that the deck gives it.
    private static IconSprite? CardIcon(string id) =>
        MatchCardFace.KnownLookOf(id) is var (icon, color) ? SpriteCatalog.IconSource(icon)?.InColor(color) : null;

    /// <summary>
    /// Null comes back both when no entry matches and when the catalogue lacks the icon, and in
    /// either case ArtOf moves on to its next source.
    /// </summary>
    private static IconSprite? GoodsIcon(string id) =>
        Array.Find(Goods, goods => id.StartsWith(goods.Id, StringComparison.Ordinal)) is { Icon: not null } found
            ? SpriteCatalog.IconSource(found.Icon)?.InColor(found.Color)
            : null;
}
