/*
 * Tells whether commands or groups run together or in turn.
 */
namespace com.brambleworks.pitchdesk.framework;

public enum Order
{
    Parallel,
    Sequence,
}
