namespace Pitchdesk.Mvcs;

/// <summary>Marks a method without parameters that runs once the object has been injected, base classes first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructAttribute : Attribute;
