using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.localization.service.api;

/// <summary>Fills the text table and tells the server which keys were missing.</summary>
public interface ILocalizationService
{
    /// <summary>Resolves with the server's first texts; later ones replace them as they come.</summary>
    IPromise LoadRemote();

    /// <summary>Loads the texts that ship with the game, unless the table has texts already.</summary>
    IPromise LoadLocal();

    void SendMissingKeys();
}
