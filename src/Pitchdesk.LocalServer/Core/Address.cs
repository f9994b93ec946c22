using System.Globalization;
using Generated.Tallis;

namespace Pitchdesk.LocalServer;

/// <summary>Names a request kind or a model type of one module.</summary>
internal readonly record struct Address(ModuleType Module, int Number)
{
    public static Address Of(ModuleType module, Enum value) => new(module, Convert.ToInt32(value, CultureInfo.InvariantCulture));

    public override string ToString() => $"{Module}/{Number}";
}
