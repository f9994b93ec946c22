namespace Pitchdesk.Widgets;

/// <summary>A component that shows translated text. The text table broadcasts this when the language changes.</summary>
public interface ILocalizeListener
{
    void OnLocalize();
}
