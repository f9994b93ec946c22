using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.ingameNews.view.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.view;

/// <summary>The club page's news: today's date, the newest headlines and how many articles are unread.</summary>
public sealed class IngameNewsListView : View
{
    public required Label todayDate { get; init; }

    /// <summary>One for each headline shown, newest first; those without an article hide.</summary>
    public required IReadOnlyList<IngameNewsListElementRenderer> rows { get; init; }

    public required AmountRenderer unreadBadge { get; init; }

    public SceneObject? emptyLabel { get; init; }

    public int UnreadCount
    {
        set => unreadBadge.RenderAmount(value);
    }

    /// <summary>Takes the news sorted newest first.</summary>
    public void ShowNews(List<IngameNewsVO> list)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var news = list.ElementAtOrDefault(i);
            rows[i].SceneObject.SetActive(news is not null);
            rows[i].Data = news;
        }

        emptyLabel?.SetActive(list.Count == 0);
    }

    /// <summary>The weekday's name in full, then the date as the language writes it short: today, in local time.</summary>
    public static string GetCurrentDateString(DateTime localToday)
    {
        var weekday = VellLocalization.Get($"weekdays_{localToday.DayOfWeek.ToString().ToLowerInvariant()}_long");
        return $"{weekday} {localToday.ToString("d", DurationFormatter.cultureInfo)}";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        todayDate.Text = GetCurrentDateString(Time.Provider.GetLocalNow().DateTime);
    }
}
