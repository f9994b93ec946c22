/*
 * Gives Grid its fill direction; Horizontal is the zero value and default.
 */
namespace Pitchdesk.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}
