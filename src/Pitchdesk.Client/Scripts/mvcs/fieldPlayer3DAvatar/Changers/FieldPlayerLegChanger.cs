/*
 * Switches the leg parts of a modular avatar to match one avatar record: the shorts and socks of
 * the chosen length, and the shoe band. A hidden body turns all seven renderers off, whatever the
 * record says.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;
using Pitchdesk.Engine;
using static com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO.FieldPlayer3DAvatarVO;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>Switches a modular model's shorts and socks, and colours its shoes.</summary>
public sealed record FieldPlayerLegChanger(
    MeshRenderer ShortShortsRenderer,
    MeshRenderer MediumShortsRenderer,
    MeshRenderer LongShortsRenderer,
    MeshRenderer ShortSocksRenderer,
    MeshRenderer MediumSocksRenderer,
    MeshRenderer LongSocksRenderer,
    FieldPlayerMaterial[] ShoesMaterials,
    MeshRenderer ShoesBandRenderer)
{
    public void UpdateVisuals(FieldPlayer3DAvatarVO avatar, bool hideBody)
    {
        // Writes Enabled both ways, so a part left over from the previous avatar goes off without
        // a separate reset.
        void Show(MeshRenderer part, bool isWorn) => part.Enabled = isWorn && !hideBody;

        Show(ShortShortsRenderer, avatar.Shorts == ShortsType.Short);
        Show(MediumShortsRenderer, avatar.Shorts == ShortsType.Medium);
        Show(LongShortsRenderer, avatar.Shorts == ShortsType.Long);
        Show(ShortSocksRenderer, avatar.Socks == SocksType.Short);
        Show(MediumSocksRenderer, avatar.Socks == SocksType.Medium);
        Show(LongSocksRenderer, avatar.Socks == SocksType.Long);
        Show(ShoesBandRenderer, avatar.ShoesBand);
        // The shoes are only coloured here, not switched, so while the body is hidden their
        // materials keep the last colour.
        if (!hideBody)
        {
            ShoesMaterials.SetColor(avatar.ShoesColor);
        }
    }
}
