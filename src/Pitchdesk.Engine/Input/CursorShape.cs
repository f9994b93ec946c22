/*
 * Pointer shapes for Input.Cursor, which goes back to Arrow on reset.
 */
namespace Pitchdesk.Engine;

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
