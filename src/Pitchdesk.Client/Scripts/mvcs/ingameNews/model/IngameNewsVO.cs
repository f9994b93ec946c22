using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.model;

/// <summary>One article of the game's news. Its texts are keyed by the names of the text table's languages.</summary>
public sealed class IngameNewsVO : BaseVO
{
    public Dictionary<string, string> header { get; set; } = [];

    public Dictionary<string, string> subHeadline { get; set; } = [];

    public Dictionary<string, string> body { get; set; } = [];

    public long creationTimeStamp { get; set; }

    public bool showAsOverlay { get; set; }

    /// <summary>"newspaper" opens the newspaper; anything else the plain news overlay.</summary>
    public string? style { get; set; }

    public UnlocalizedAssetReferenceVO? unlocalizedAsset { get; set; }

    public LocalizedAssetReferenceVO? localizedAsset { get; set; }

    public long? expireTimeStamp { get; set; }
}

public static class IngameNewsExtension
{
    /// <summary>The text in the current language, or else in the first known one.</summary>
    public static string GetTranslation(this Dictionary<string, string> texts) =>
        texts.GetTranslation(VellLocalization.language, VellLocalization.knownLanguages.FirstOrDefault("")) ?? "";

    public static string? GetTranslation(this Dictionary<string, string>? loca, string primaryLanguage, string fallbackLanguage) =>
        loca is null ? null : loca.GetValueOrDefault(primaryLanguage) ?? loca.GetValueOrDefault(fallbackLanguage);
}

public static class IngameNewsListExtension
{
    /// <summary>The newest article. It sorts a longer list in place, newest first.</summary>
    public static IngameNewsVO? First(this List<IngameNewsVO>? list)
    {
        switch (list)
        {
            case null or []:
                return null;
            case [var only]:
                return only;
            default:
                list.Sort(NewestFirst);
                return list[0];
        }
    }

    /// <summary>The articles that may still open as a pop-up, in the given order.</summary>
    public static List<IngameNewsVO>? GetOverlayNewsOnly(this List<IngameNewsVO>? list) =>
        list is null or [] ? null : [.. list.Where(news => news.showAsOverlay && (news.expireTimeStamp is null || news.expireTimeStamp > GameTimer.Now))];

    public static int NewestFirst(IngameNewsVO a, IngameNewsVO b) => b.creationTimeStamp.CompareTo(a.creationTimeStamp);
}
