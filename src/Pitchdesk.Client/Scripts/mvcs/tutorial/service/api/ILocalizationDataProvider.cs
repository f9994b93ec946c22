namespace com.brambleworks.pitchdesk.mvcs.tutorial.service.api;

/// <summary>Fills a placeholder in the text of a tutorial step. Each is bound under its class name, by which a step asks for it.</summary>
public interface ILocalizationDataProvider
{
    string GetData();
}
