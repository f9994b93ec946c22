/*
 * Gathers shared names, limits and addresses. The const values are copied into assemblies that use
 * them, so a change needs those rebuilt; the two addresses are read from the environment once,
 * when the class is initialised.
 */
using Pitchdesk.Content;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The compiled-in values that several features share.</summary>
public static class Constants
{
    /// <summary>
    /// STORE_URL appends this directly to its prefix, so a prefix set through the environment must
    /// end with its own separator.
    /// </summary>
    public const string ApplicationIdentifier = "com.brambleworks.pitchdesk";

    // Preference keys
    public const string VIEWED_MATCHES_PREFIX = "Vell.Match.Viewed";
    /// <summary>
    /// Renaming a preference key leaves values stored under the old name unread.
    /// </summary>
    public const string NEXT_NOTIFICATION_PERMISSION_TIMESTAMP = "nextNotificationTimestamp";
    public const string InstallSourceKey = "vell.install_source";

    // Content
    public const string FieldPlayerAssetsBasePath = "FieldPlayerAssets/Generated/";
    /// <summary>
    /// Ends with a slash, like the other base paths, so that a name can follow directly.
    /// </summary>
    public const string ItemIconsBasePath = "UI/Items/";
    public const string VideoBasePath = "Videos/";
    public const string LogoShineSpriteName = "LogoShine";
    public const string PacksShopTemplateName = "PacksShopContext";
    public const string LOCALIZATION_FILENAME = Translation.FileName;
    public const int STADIUM_BUNDLE_VERSION = 5;

    // Interface
    public const int TARGET_FPS = 30;
    public const int RESPONSIVE_FPS = 60;
    public const string UI_ALWAYS_ON_TOP_LAYER_NAME = "OverEverything";
    public const Key BackKey = Key.Escape;
    /// <summary>
    /// Eight hex digits without "#", as ColorUtil.TryParseRGBAHexColor expects; the last pair, FF,
    /// means fully opaque.
    /// </summary>
    public const string ACCENT_COLOR = "DAFF8DFF";
    public const int TOP_N_FIELD_PLAYERS_SQUAD_PREVIEW = 3;

    // Rules
    public const int VIEWED_MATCHES_HISTORY_DEPTH = 5;
    public const float MIN_SQUAD_DYNAMIC_TO_TRACK = 0.7f;
    public const float MIN_FRESHNES_FOR_LINEUP = -1;
    public const string TrophyId = "cup_playoffs1_1_final2";
    public const long LOW_BUDGET_THRESHOLD = 5_000_000;
    public const int CARD_CAPACITY_BONUS_PER_SKILL = 1;
    public const long LOCK_INTERVAL = 60_000;
    public const float TaxesFactor = 0.2f;

    // Addresses, which a deployment sets through the environment
    public static readonly string STORE_URL =
        (Environment.GetEnvironmentVariable("PITCHDESK_STORE_PAGE_PREFIX") ?? "https://store.pitchdesk.example/") + ApplicationIdentifier;

    /// <summary>
    /// The fallback applies only when the variable is unset.
    /// </summary>
    public static readonly string DEEP_LINK_URL =
        Environment.GetEnvironmentVariable("PITCHDESK_DEEP_LINK_URL") ?? "https://links.pitchdesk.example/";
}
