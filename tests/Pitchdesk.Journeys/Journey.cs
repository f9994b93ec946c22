using Pitchdesk.Drive;

namespace Pitchdesk.Journeys;

/// <summary>The base of tests that play the whole game, from a fresh profile, as a person would.</summary>
public abstract class Journey : IDisposable
{
    private Driver? _game;

    /// <summary>The running game; it starts on first use unless <see cref="Start"/> came first.</summary>
    protected Driver Game => _game ?? Start(options => options);

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Driver Start(Func<DriverOptions, DriverOptions> adjust)
    {
        _game?.Dispose();
        return _game = new Driver(adjust(new DriverOptions()));
    }

    /// <summary>Runs script commands, one a line, and returns what they print.</summary>
    protected string Play(string script)
    {
        using var output = new StringWriter();
        new Script(Game, output).Run(script);
        return output.ToString();
    }
}
