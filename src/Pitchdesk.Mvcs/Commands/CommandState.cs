/*
 * Marks whether a command has ended, which happens only once.
 */
namespace Pitchdesk.Mvcs;

public enum CommandState
{
    /// <summary>
    /// Must stay zero: new commands default to it.
    /// </summary>
    Running,
    Released,
    Failed,
}
