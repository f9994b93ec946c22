/*
 * Builds small trees of scene objects and checks how lookups, world transforms and rotations
 * behave on them. Node gives each object a Plain component, so a lookup's result can be read back
 * as a string of names in the order found. Near compares vectors by distance, because turning and
 * scaling leave rounding errors.
 */
using System.Numerics;

namespace Pitchdesk.Engine.Tests;

public sealed class SceneTreeTests : EngineTest
{
    [Fact]
    public void LookupsGoInHierarchyOrderAndSkipWhatIsSwitchedOff()
    {
        var root = Node("root", Node("a", Node("a1")), Node("off", Node("below")).Inactive(), Node("b")).AttachTo(null);
        // Moving b to the front makes sibling order differ from the order of creation, so the
        // expected "root b a a1" proves which one the lookup follows.
        root.FindChild("b")!.SiblingIndex = 0;
        var below = root.FindChild("off/below")!;

        Assert.Equal("root b a a1", Names(root.GetComponentsInChildren<Plain>()));
        Assert.Equal("root b a a1 off below", Names(root.GetComponentsInChildren<Plain>(includeInactive: true)));
        // The climb starts at below itself, leaves out the inactive parent and still goes on to
        // root.
        Assert.Equal("below root", Names(below.GetComponentsInParent<Plain>()));
        Assert.Equal("root/a/a1", Scenes.Find("a/a1")?.Path);
        Assert.Null(Scenes.Find("/a/a1"));
        Assert.Null(Scenes.Find("below"));
        // Below is a descendant of root, so this move would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(below));
    }

    [Fact]
    public void WorldTransformsFollowTheParentAndCanBeKeptAcrossAMove()
    {
        var child = new SceneObject("child") { LocalPosition = Vector3.UnitZ };
        var parent = new SceneObject("parent", child) { LocalScale = new Vector3(2) };
        Near(new Vector3(0, 0, 2), child.Position);
        var version = child.TransformVersion;

        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalPosition = Vector3.UnitY;
        Assert.NotEqual(version, child.TransformVersion);
        // Traced: (0, 0, 1) is scaled to (0, 0, 2), turned a quarter about Y to (2, 0, 0), then
        // raised to (2, 1, 0).
        Near(new Vector3(2, 1, 0), child.Position);

        child.SetParent(new SceneObject("other") { LocalPosition = Vector3.One }, keepWorldTransform: true);
        // The new parent stands at (1, 1, 1), so (2, 1, 0) becomes (1, 0, -1).
        Near(new Vector3(1, 0, -1), child.LocalPosition);
        Near(new Vector3(2), child.LocalScale);
        Near(Vector3.UnitX, child.Forward);
    }

    [Theory]
    [InlineData(0, 0, 270)]
    [InlineData(20, 200, 40)]
    [InlineData(330, 10, 0)]
    [InlineData(90, 45, 0)]
    public void EulerAnglesRoundTripAndLookingFindsTheSameDirection(float x, float y, float z)
    {
        var turned = new SceneObject("turned") { EulerAngles = new Vector3(x, y, z) };
        var looker = new SceneObject("looker");
        looker.LookAt(turned.Forward * 3);

        Near(new Vector3(x, y, z), turned.EulerAngles, tolerance: 0.05f);
        Near(turned.Forward, looker.Forward);
    }

    private static SceneObject Node(string name, params SceneObject[] children) => new SceneObject(name, children).With(new Plain());

    private static string Names(List<Plain> found) => string.Join(' ', found.Select(component => component.SceneObject.Name));

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected} but found {actual}");
}
