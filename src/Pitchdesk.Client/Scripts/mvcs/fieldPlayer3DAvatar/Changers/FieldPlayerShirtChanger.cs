/*
 * Switches the upper-body parts of a modular avatar to match its shirt, gloves and wristbands.
 * Hands and goalkeeper gloves exist in variants for bare and covered arms, so the shirt is judged
 * first and the glove choice is combined with it. A hidden body turns every part off.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;
using Pitchdesk.Engine;
using static com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO.FieldPlayer3DAvatarVO;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>Switches a modular model's shirts, hands, gloves and wristbands.</summary>
public sealed record FieldPlayerShirtChanger(
    MeshRenderer ShortShirtRenderer,
    MeshRenderer LongShirtRenderer,
    MeshRenderer SleevesRenderer,
    MeshRenderer ShortHandsRenderer,
    MeshRenderer LongHandsRenderer,
    MeshRenderer GkUnderGlovesRenderer,
    MeshRenderer GkAboveGlovesRenderer,
    MeshRenderer SimpleGlovesRenderer,
    MeshRenderer LeftWristbandRenderer,
    MeshRenderer RightWristbandRenderer)
{
    public void UpdateVisuals(FieldPlayer3DAvatarVO avatar, bool hideBody)
    {
        void Show(MeshRenderer part, bool isWorn) => part.Enabled = isWorn && !hideBody;

        var armsAreBare = avatar.Shirt == ShirtType.Short;
        // The sleeves type wears the short shirt with the sleeves mesh added, so only the long
        // type replaces this mesh.
        Show(ShortShirtRenderer, avatar.Shirt != ShirtType.Long);
        Show(LongShirtRenderer, avatar.Shirt == ShirtType.Long);
        Show(SleevesRenderer, avatar.Shirt == ShirtType.Sleeves);
        // With covered arms, any glove replaces the hands: a long shirt with Gk shows only the
        // above-gloves, while a short shirt with Gk shows the long hands and the under-gloves.
        Show(ShortHandsRenderer, !armsAreBare && avatar.Gloves == GlovesType.None);
        Show(LongHandsRenderer, armsAreBare);
        Show(GkUnderGlovesRenderer, armsAreBare && avatar.Gloves == GlovesType.Gk);
        Show(GkAboveGlovesRenderer, !armsAreBare && avatar.Gloves == GlovesType.Gk);
        Show(SimpleGlovesRenderer, avatar.Gloves == GlovesType.Simple);
        Show(LeftWristbandRenderer, avatar.LeftWristband);
        Show(RightWristbandRenderer, avatar.RightWristband);
    }
}
