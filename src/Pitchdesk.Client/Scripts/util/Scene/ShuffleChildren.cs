using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Mixes the order of its object and of everything below it among their siblings, once.</summary>
public class ShuffleChildren : Component
{
    private const int Passes = 2;

    protected override void OnCreate()
    {
        var members = SceneObject.SelfAndDescendants(includeInactive: true).ToList();
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var i = 0; i < members.Count; i++)
            {
                members[SharedRandom.Range(i, members.Count - 1)].SiblingIndex = 0;
            }
        }
    }
}
