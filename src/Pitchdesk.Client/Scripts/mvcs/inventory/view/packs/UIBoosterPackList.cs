using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>A list of groups of packs, each row a pack model standing up at the size of the widgets around it.</summary>
public sealed class UIBoosterPackList : UIList<List<BoosterPackInstanceVO>>
{
    public const float RowScale = 768;

    protected override void ResetInstancePosition(SceneObject row)
    {
        base.ResetInstancePosition(row);
        row.LocalScale = new Vector3(RowScale);
        row.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        row.Layer = SceneObject.Layer;
    }

    // A renderer of a hidden row would not take its data.
    protected override void SetData(IRenderer<List<BoosterPackInstanceVO>> renderer, List<BoosterPackInstanceVO> item)
    {
        (renderer as Component)?.SceneObject.SetActive(true);
        base.SetData(renderer, item);
    }
}
