using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Something in a tile's scene that reacts to being clicked.</summary>
public interface ITileClickListener
{
    void OnClick();
}

public sealed class TileClickHandler : Component, ITileClickListener
{
    public HandlerList onClick { get; } = new();

    public void OnClick() => onClick.Invoke();
}
