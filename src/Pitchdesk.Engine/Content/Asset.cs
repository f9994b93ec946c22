namespace Pitchdesk.Engine;

/// <summary>A named piece of content, such as a picture or a sound, that can be released before it is collected.</summary>
public abstract class Asset
{
    private string? _description;

    public string Name
    {
        get;
        set => (field, _description) = (value, null);
    } = "";

    public bool IsDestroyed { get; private set; }

    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            Release();
        }
    }

    /// <summary>Also the key under which the sounds that play are found, in every frame: made once for each name.</summary>
    public override string ToString() => _description ??= $"{Name} ({GetType().Name})";

    protected abstract void Release();
}
