namespace Pitchdesk.Widgets;

/// <summary>A component that looks its texts up again when the language or the text table changes.</summary>
public interface ILocalizable
{
    void OnLocalize();
}
