namespace Pitchdesk.Client.Theme;

/// <summary>Marks a static, parameterless method that adds a feature's sprites to the <see cref="SpriteCatalog"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SpritesAttribute : Attribute;
