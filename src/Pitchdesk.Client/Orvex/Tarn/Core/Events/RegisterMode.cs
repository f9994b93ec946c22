namespace Tarn.Core.Events;

/// <summary>Whether a publisher joins the registry when it is made or later by itself.</summary>
public enum RegisterMode
{
    Auto = 1,
    Manual = 2,
}
