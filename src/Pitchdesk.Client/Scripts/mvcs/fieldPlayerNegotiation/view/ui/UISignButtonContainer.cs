using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>The sign button's captions: plain, or with the advert that pays for it.</summary>
public sealed class UISignButtonContainer : Component
{
    public required SceneObject signButtonLabelContainer { get; init; }
    public required SceneObject signWithAdButtonLabelContainer { get; init; }

    public void SelectSignButtonContainer(bool useVideo)
    {
        signButtonLabelContainer.SetActive(!useVideo);
        signWithAdButtonLabelContainer.SetActive(useVideo);
    }
}
