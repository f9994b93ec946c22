/*
 * Pending is the default value, so a new promise starts there.
 */
namespace Pitchdesk.Mvcs;

public enum PromiseState
{
    Pending,
    Resolved,
    Rejected,
}
