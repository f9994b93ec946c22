using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.mvcs.ingameNews.view.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.view;

/// <summary>
/// The newspaper: one edition a page, oldest first, so that newer articles carry higher numbers. The masthead shows the
/// centred page's number and date.
/// </summary>
public sealed class NewspaperListView : ListView<IngameNewsVO>
{
    public required CenterOnChild centerOnChild { get; init; }

    public required Label editionNumberLabel { get; init; }

    public required Label dateLabel { get; init; }

    public override List<IngameNewsVO>? Data
    {
        get => base.Data;
        set
        {
            value?.Sort((a, b) => a.creationTimeStamp.CompareTo(b.creationTimeStamp));
            base.Data = value;
            if (value is [.., var newest])
            {
                editionNumberLabel.Text = Edition(value.Count);
                dateLabel.Text = FormatDate(newest.creationTimeStamp);
            }
        }
    }

    /// <summary>The day in the long form, as the paper prints it: the day of its own time zone, not the reader's.</summary>
    public static string FormatDate(long timestamp) =>
        DateTimeUtil.ParseUnixTimestamp(timestamp).ToString("D", DurationFormatter.cultureInfo);

    public void OnCenter(SceneObject? row)
    {
        if (row?.GetComponent<NewspaperListElementRenderer>() is not { Data: { } news } || Data is not { } data)
        {
            return;
        }

        var index = data.IndexOf(news);
        editionNumberLabel.Text = index < 0 ? "" : Edition(index + 1);
        dateLabel.Text = FormatDate(news.creationTimeStamp);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Data is not [_, ..])
        {
            editionNumberLabel.Text = "";
            dateLabel.Text = "";
        }

        centerOnChild.Centered += OnCenter;
    }

    protected override void OnDestroy()
    {
        centerOnChild.Centered -= OnCenter;
        base.OnDestroy();
    }

    private static string Edition(int number) => string.Format(CultureInfo.InvariantCulture, "#{0}", number);
}
