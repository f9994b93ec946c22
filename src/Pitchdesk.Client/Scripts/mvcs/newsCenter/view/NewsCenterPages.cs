using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.newsCenter.view;

/// <summary>
/// The news centre's two pages side by side, the headlines and the open article, as a reader on a phone has them: a
/// picked headline slides its article in, and while the article shows, the back key and its button slide the headlines
/// back rather than leave the screen.
/// </summary>
public sealed class NewsCenterPages : Component
{
    private OverlayBackKey? _backKey;

    public required CenterOnChild pager { get; init; }

    public required SceneObject headlines { get; init; }

    public required SceneObject article { get; init; }

    public required Button backButton { get; init; }

    public bool IsShowingArticle => pager.CenteredObject == article;

    public void ShowArticle() => pager.CenterOn(article);

    public void ShowHeadlines() => pager.CenterOn(headlines);

    protected override void OnCreate()
    {
        backButton.OnClick.Add(ShowHeadlines);
        _backKey = article.AddComponent(new OverlayBackKey { button = backButton, Enabled = false });
        pager.Centered += OnCentered;
    }

    protected override void OnDestroy() => pager.Centered -= OnCentered;

    private void OnCentered(SceneObject page) => _backKey!.Enabled = page == article;
}
