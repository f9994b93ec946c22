/*
 * Switches each mapped icon on or off by comparing its key with the type, so setting Data also
 * hides the icon shown before, and a type without an entry in iconMapping leaves them all hidden.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>Shows the icon of the one relationship that a reward changes.</summary>
public sealed class RelationshipIconRenderer : Component, IRenderer<RelationshipType>
{
    public required IReadOnlyDictionary<RelationshipType, SceneObject> iconMapping { get; init; }

    public RelationshipType Data
    {
        get;
        set
        {
            field = value;
            Render(value);
        }
    }

    public void Render(RelationshipType type)
    {
        foreach (var (key, icon) in iconMapping)
        {
            icon.SetActive(key == type);
        }
    }
}
