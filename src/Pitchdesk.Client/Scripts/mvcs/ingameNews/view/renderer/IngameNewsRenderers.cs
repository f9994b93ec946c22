using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.view.renderer;

/// <summary>The base of the news' text cells: it keeps the article and the languages to read it in.</summary>
public abstract class IngameNewsTextRenderer : Component, IRenderer<IngameNewsVO>, ILocalizable
{
    protected string _language = "";
    protected string? _fallBack;
    protected IngameNewsVO? _news;

    public virtual IngameNewsVO? Data
    {
        get => _news;
        set
        {
            _news = value;
            TakeLanguages();
            Draw();
        }
    }

    public void OnLocalize()
    {
        TakeLanguages();
        Draw();
    }

    protected abstract void Draw();

    /// <summary>The text in the current language, or else in the first known one; empty with neither.</summary>
    protected string Read(Dictionary<string, string>? texts) => texts.GetTranslation(_language, _fallBack ?? "") ?? "";

    private void TakeLanguages()
    {
        _language = VellLocalization.language;
        _fallBack ??= VellLocalization.knownLanguages.FirstOrDefault("");
    }
}

/// <summary>The chosen article of the news centre: headline, date and body.</summary>
public sealed class IngameNewsRenderer : IngameNewsTextRenderer
{
    private readonly DateFormatter dateFormatter = new();

    public required Label _headline { get; init; }

    public required Label _body { get; init; }

    public required Label _date { get; init; }

    public ScrollView? bodyScrollView { get; init; }

    protected override void Draw()
    {
        if (_news is null)
        {
            return;
        }

        _body.Text = Read(_news.body);
        _headline.Text = Read(_news.header);
        _date.Text = dateFormatter.Format(DateTimeUtil.ParseUnixTimestamp(_news.creationTimeStamp).ToLocalTime());
        bodyScrollView?.ResetPosition();
    }
}

/// <summary>An article's headline, on its own label or the one it is given.</summary>
public sealed class IngameNewsHeadlineRenderer : IngameNewsTextRenderer
{
    public Label? _headline { get; set; }

    protected override void Draw()
    {
        _headline ??= GetComponent<Label>();
        if (_headline is not null && _news is not null)
        {
            _headline.Text = Read(_news.header);
        }
    }
}

/// <summary>An article's body, on its own label or the one it is given.</summary>
public sealed class IngameNewsBodyRenderer : IngameNewsTextRenderer
{
    public Label? _body { get; set; }

    protected override void Draw()
    {
        _body ??= GetComponent<Label>();
        if (_body is not null && _news is not null)
        {
            _body.Text = Read(_news.body);
        }
    }
}

/// <summary>The time left until an article expires, counted down every frame; hidden for an article that never does.</summary>
public sealed class IngameNewsTimerRenderer : IngameNewsTextRenderer
{
    private long _shownSecond = -1;

    public Label? _timer { get; set; }

    protected override void Draw()
    {
        _timer ??= GetComponent<Label>();
        if (_timer is null)
        {
            return;
        }

        _timer.SceneObject.SetActive(_news?.expireTimeStamp is not null);
        _shownSecond = -1;
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    // The text changes once a second, so the frames between make no new one.
    private void Refresh()
    {
        if (_timer is null || _news?.expireTimeStamp is not { } expiry)
        {
            return;
        }

        var left = Math.Max(0, expiry - GameTimer.Now);
        if (left / TimeSpan.MillisecondsPerSecond != _shownSecond)
        {
            _shownSecond = left / TimeSpan.MillisecondsPerSecond;
            _timer.Text = DurationFormatter.FormatDaysHoursMinutesSecondsLeftNumbersOnly(left);
        }
    }
}

/// <summary>A row of the club page's news: headline and the start of the body.</summary>
public sealed class IngameNewsListElementRenderer : Component, IRenderer<IngameNewsVO>
{
    private IngameNewsVO? _data;

    public required Label headline { get; init; }

    public Label? body { get; init; }

    public IngameNewsVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value is not null)
            {
                headline.Text = value.header.GetTranslation();
                body?.Text = value.body.GetTranslation();
            }
        }
    }
}

/// <summary>A page of the newspaper. It shows only texts of the current language.</summary>
public sealed class NewspaperListElementRenderer : Component, IRenderer<IngameNewsVO>
{
    private IngameNewsVO? _data;

    public required Label headline { get; init; }

    public required Label body { get; init; }

    public Label? subHeadline { get; init; }

    /// <summary>Passes a sideways drag that starts on the page to the scroll view it is given.</summary>
    public DualAxisDragScrollView? horizontalDragScrollView { get; init; }

    public IngameNewsVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            var language = VellLocalization.language;
            headline.Text = value?.header.GetValueOrDefault(language) ?? "";
            body.Text = value?.body.GetValueOrDefault(language) ?? "";
            subHeadline?.Text = value?.subHeadline.GetValueOrDefault(language) ?? "";
        }
    }

    /// <summary>Lets sideways drags on the page move the given scroll view; the page's own viewport takes them otherwise.</summary>
    public void SetHorizontalScrollView(ScrollView scrollView)
    {
        if (horizontalDragScrollView is not null)
        {
            horizontalDragScrollView.ScrollView = scrollView;
        }
    }
}

/// <summary>When an article appeared: day, month and time, in local time.</summary>
public sealed class NewsDateRenderer : Component, IRenderer<IngameNewsVO>
{
    private readonly DateFormatter _formatter = new();
    private IngameNewsVO? _data;

    public required Label label { get; init; }

    public IngameNewsVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            label.Text = value is null ? "" : _formatter.Format(DateTimeUtil.ParseUnixTimestamp(value.creationTimeStamp).ToLocalTime());
        }
    }
}
