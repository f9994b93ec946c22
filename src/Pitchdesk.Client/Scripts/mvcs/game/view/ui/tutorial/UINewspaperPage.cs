using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>What the story's newspaper pages share: the names they print, and the signal that they were closed.</summary>
public abstract class UINewspaperPage : Component
{
    public string ManagerName { get; set; } = "";

    public string ClubName { get; set; } = "";

    /// <summary>Carries the page's news; every sender sets the flag.</summary>
    public Signal<NewsContentVO, bool> closeSignal { get; } = new();

    protected NewsContentVO? News { get; set; }

    protected void Close()
    {
        if (News is { } news)
        {
            closeSignal.Dispatch(news, true);
        }
    }
}
