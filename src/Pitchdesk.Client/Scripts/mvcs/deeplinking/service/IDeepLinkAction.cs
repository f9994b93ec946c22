using com.brambleworks.pitchdesk.mvcs.deeplinking.model;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.service;

/// <summary>Turns a link of one kind into its signal.</summary>
public interface IDeepLinkAction
{
    void OnLinkActivated(DeepLinkActivation activation);
}
