using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui;

/// <summary>Tints a part through its material's main colour.</summary>
public sealed class MeshTinter : AbstractMeshModifier
{
    /// <summary>The colours on offer, for whoever sets up the head.</summary>
    public List<Color> colors { get; init; } = [];

    public Color TintColor
    {
        get => modMaterial?.Color ?? Color.White;
        set => modMaterial?.Color = value;
    }
}
