using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.newsCenter.view;

/// <summary>On a headline: a click opens its article, also the one already chosen, which a click does not choose again.</summary>
public sealed class NewsArticleOpener : Component, IClickHandler
{
    public void OnClick() => GetComponentInParent<NewsCenterPages>()?.ShowArticle();
}
