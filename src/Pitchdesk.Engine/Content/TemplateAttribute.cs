namespace Pitchdesk.Engine;

/// <summary>Registers a static, parameterless method that returns a <see cref="SceneObject"/> as a template.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string key) : Attribute
{
    public string Key => key;
}
