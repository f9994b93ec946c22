using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>A view that asks for a screen to be opened.</summary>
public interface IMenuLinkView
{
    Signal<ContentChangeData> SwitchMenuSignal { get; }

    void ShowContent();

    void ShowCustomContent(Template? template, string? subScreen, bool fullScreen);

    void ShowCustomContent(ContentChangeData request);

    void SetSpinnerEnabled(bool active);
}
