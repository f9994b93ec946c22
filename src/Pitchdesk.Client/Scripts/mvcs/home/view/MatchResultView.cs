/*
 * Shows the match that MatchResultMediator sets, and hides itself while there is none. ShowContent
 * opens that match full screen, noting the screen to go back to.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The last competitive result. A click opens that match again.</summary>
public sealed class MatchResultView : MenuLinkView
{
    public required MatchResultRenderer ResultRenderer { get; init; }

    public SceneObject? screenToGoBackTo { get; init; }

    public MatchVO? match { get; private set; }

    public void SetMatch(MatchVO? shown)
    {
        ResultRenderer.Data = match = shown;
        SceneObject.SetActive(shown is not null);
    }

    public override void ShowContent()
    {
        // The screen is loaded before the header is touched, so a missing prefab leaves everything
        // as it was.
        if (match is not null && MenuUtil.LoadPrefab(targetName) is { } screen)
        {
            HeaderUtil.DisableCompleteHeader();
            ShowCustomContent(new ContentChangeData
            {
                screenTemplate = screen,
                previousSubScreen = screenToGoBackTo?.Name ?? HomePages.Home,
                fullScreen = true,
                contextData = new LiveMatchSetup { match = match },
            });
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Applies whatever SetMatch has stored so far; if it has not run yet, match is null and
        // the tile starts hidden.
        SetMatch(match);
    }
}
