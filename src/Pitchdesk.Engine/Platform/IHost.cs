namespace Pitchdesk.Engine;

/// <summary>What the engine asks of the program that runs it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>The graphics device, for support reports.</summary>
    string GraphicsName { get; }

    void OpenAddress(Uri address);
}
