namespace com.brambleworks.pitchdesk.mvcs.deeplinking.service;

/// <summary>Receives the links that open the game and hands each to the action of its kind.</summary>
public interface IDeepLinkingService
{
    void Init();

    void DeInit();

    /// <summary>Hands on the links that waited for the game scene.</summary>
    void DeQueueLinks();
}
