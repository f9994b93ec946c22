namespace Pitchdesk.Engine;

/// <summary>
/// Registers a static method as the maker of a resource. With a key that ends in "/" it serves that whole folder: it
/// takes the rest of the key as its one argument and returns null for names it does not know.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string key) : Attribute
{
    public string Key => key;
}
