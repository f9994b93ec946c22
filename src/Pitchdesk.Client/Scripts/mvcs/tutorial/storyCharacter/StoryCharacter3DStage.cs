/*
 * Builds the 3D stage on which a story character is rendered, in an upper-body and a head framing
 * that differ only in the camera set-up passed to Build. Callers take a slot with GetCharacterAt
 * and run its loader; Clear empties all slots.
 */
using com.brambleworks.pitchdesk.mvcs.rendering;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.storyCharacter;

/// <summary>A stage with slots for the story's characters.</summary>
public sealed class StoryCharacter3DStage : Stage
{
    public static Template Template { get; } = new("StoryCharacterStage", () => Build(Framing.UpperBody));

    /// <summary>The same stage, close on the head, for round portraits.</summary>
    public static Template Head { get; } = new("StoryCharacterHeadStage", () => Build(Framing.Portrait));

    /// <summary>
    /// Collected on first use and then kept, so a slot added afterwards is not found.
    /// </summary>
    private List<StoryCharacterLoader> Loaders => field ??= GetComponentsInChildren<StoryCharacterLoader>();

    /// <summary>
    /// Build adds a single slot, so 0 is the only valid index on its stages.
    /// </summary>
    public StoryCharacterLoader GetCharacterAt(int index) => Loaders[index];

    public void Clear() => Loaders.ForEach(loader => loader.Clear());

    private static SceneObject Build(Framing framing)
    {
        var set = new StageSet(framing);
        // The override sits on the key light itself, because it adjusts the light beside it, and
        // is also handed to the loader, which applies it for each character.
        var light = set.KeyLight.SceneObject.AddComponent(new StoryCharacterLightOverride { config = { [CharacterNames.TeamManager] = 0.9f } });
        set.AddSpot("Character").With(new StoryCharacterLoader { animatorController = FigureAnimations.Standing, lightOverrides = [light] });
        return set.Root.With(new StoryCharacter3DStage { Camera = set.Camera, Renderables = [set.Renderable] });
    }
}

public sealed class StoryCharacterStageFactory : AStageFactory<StoryCharacter3DStage>;

public sealed class StoryCharacter3DRenderer : ACharacter3DRenderer<StoryCharacter3DStage>;
