/*
 * Factories that wrap one value in a new parameter, setting just the field for its type.
 */
namespace Generated.Tallis.Modules.Inventory;

public sealed partial class ItemParameter
{
    public static ItemParameter String(string text) => new() { StrValue = text };

    public static ItemParameter Long(long number) => new() { IntValue = number };

    public static ItemParameter Float(float number) => new() { FloatValue = number };
}
