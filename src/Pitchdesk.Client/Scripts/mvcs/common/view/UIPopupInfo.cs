using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.common.view;

/// <summary>Lets a button open the pop-up on this object with fixed texts.</summary>
public sealed class UIPopupInfo : Component
{
    public required Button button { get; init; }

    public required string headerKey { get; init; }

    public required string bodyKey { get; init; }

    public void OnButtonClicked() => GetComponent<PopupInfoView>()!.ShowKeys(headerKey, bodyKey);

    protected override void OnCreate() => button.OnClick.Add(OnButtonClicked);
}
