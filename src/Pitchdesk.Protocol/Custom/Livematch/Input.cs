/*
 * Converts by number, so both enumerations must keep matching values.
 */
namespace Generated.Tallis.Modules.Livematch;

public partial class Input
{
    public InputType GetInputType() => (InputType)DataCase;
}
