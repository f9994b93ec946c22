namespace Pitchdesk.Engine;

/// <summary>A named piece of content, such as a picture or a sound, that can be released before it is collected.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            Release();
        }
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    protected abstract void Release();
}
