using Generated.Tallis.Modules.Livematch;

namespace Pitchdesk.LocalServer;

/// <summary>An input that the server accepted, pinned to the step during which it arrived.</summary>
/// <param name="Step">The step's position in the whole timeline, from 0.</param>
/// <param name="DoneAtMs">From when on the step need not wait for this manager any longer, in Unix milliseconds.</param>
public sealed record ManagerInput(int Step, long DoneAtMs, Input Input);
