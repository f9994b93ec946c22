namespace Pitchdesk.Engine;

/// <summary>The host of tests and driven runs: it touches nothing outside the process.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";

    public string GraphicsName => "None";

    public List<Uri> OpenedAddresses { get; } = [];

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);
}
