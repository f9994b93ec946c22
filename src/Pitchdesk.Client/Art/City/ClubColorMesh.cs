using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>Paints a part of the city in the club's first colour.</summary>
public sealed class ClubColorMesh : Component, IRenderer<ClubVO>
{
    public required MeshRenderer Renderer { get; init; }

    public ClubVO? Data
    {
        get;
        set
        {
            field = value;
            if (value?.primaryLogoColor is { } color)
            {
                Renderer.Material.Color = color;
            }
        }
    }
}
