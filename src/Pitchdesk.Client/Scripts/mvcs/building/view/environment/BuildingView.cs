using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>
/// One construction of the city that grows with a building: it finds the look for the state of its asset at the level
/// that the player has reached, paints its grounds and puts the look's model up on the stage.
/// </summary>
public sealed class BuildingView : View, IRenderer<BuildingInstanceVO>
{
    public const string LevelsFolder = "City/BuildingLevels/";
    public const string BuildingTag = "Building";

    // Grounds may be named as they were in the art's old folders.
    private const string OldMaterialFolder = "Assets/Stuff/3DAssets/Tiles/";

    public required Stage Stage { get; init; }

    public BuildingType buildingSlot { get; init; }

    public MeshRenderer? zoroziGround { get; init; }

    /// <summary>Where the camera stands to show this building beside its screen.</summary>
    public required SceneObject target { get; init; }

    public int materialIndex { get; init; }

    public List<BuildingConfiguration> configuration { get; init; } = [];

    public List<BuildingGroundConfiguration> defaultGrounds { get; init; } = [];

    public List<string> skinAssets { get; init; } = [];

    public Assets Asset { get; init; }

    public BuildingConfiguration? currentBuildingConfig { get; private set; }

    public int skinIndex { get; set; }

    public string buildingAssetName { get; private set; } = "";

    public string currentSkin { get; set; } = "";

    private bool _isRunning;
    private Renderable? _renderable;
    private string _spawned = "";

    public BuildingInstanceVO? Data
    {
        get;
        set
        {
            field = value;
            Apply(value);
        }
    }

    public string AssetName => $"{Asset}";

    /// <summary>The model of the look that stands, if one does.</summary>
    public Renderable? Model => _renderable.Exists() ? _renderable : null;

    /// <summary>Whether the instance's level gives a state for this view's asset.</summary>
    public bool Shows(BuildingInstanceVO? instance) => instance?.building?.subAssetStates.ContainsKey(AssetName) == true;

    /// <summary>Follows the instance's present level, even right after an upgrade that the view saw running.</summary>
    public void ReRender()
    {
        _isRunning = false;
        Data = Data;
    }

    public void DestroyBuildings()
    {
        var children = SceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Tag == BuildingTag)
            {
                children[i].Destroy();
            }
        }

        if (_renderable.Exists())
        {
            Stage.RemoveRenderable(_renderable!);
        }

        _renderable = null;
    }

    private void Apply(BuildingInstanceVO? instance)
    {
        if (instance is null)
        {
            ApplyDefaultGrounds();
            return;
        }

        if (_isRunning && instance.endTime <= GameTimer.Now)
        {
            return;
        }

        _isRunning = GameTimer.Now < instance.endTime;
        var state = instance.building?.subAssetStates.TryGetValue(AssetName, out var found) == true ? found : 1;
        foreach (var look in configuration)
        {
            if (look.major <= state && (currentBuildingConfig is not { } chosen || look.major > chosen.major
                || (look.major == chosen.major && look.minor > chosen.minor)))
            {
                currentBuildingConfig = look;
            }
        }

        if (currentBuildingConfig is { gounds: { } grounds } config)
        {
            ApplyGrounds(grounds);
            buildingAssetName = config.display;
            Spawn();
        }
        else
        {
            ApplyDefaultGrounds();
        }
    }

    private void ApplyDefaultGrounds()
    {
        if (defaultGrounds.Count > 0)
        {
            ApplyGrounds(defaultGrounds);
        }
    }

    private void ApplyGrounds(List<BuildingGroundConfiguration> grounds)
    {
        foreach (var ground in grounds)
        {
            if (ground.mesh is not { } mesh || string.IsNullOrEmpty(ground.materialName))
            {
                continue;
            }

            ground.cachedMaterial ??= Resources.Load<Material>(ground.materialName.Replace(OldMaterialFolder, "City/").Replace(".mat", ""));
            // Our renderers hold one material: the first slot is the renderer's own.
            if (ground.cachedMaterial is { } material && materialIndex == 0)
            {
                mesh.SharedMaterial = material;
            }
        }
    }

    // The look that stands stays as it is: a model built anew is new meshes, uploaded and drawn anew, and wears none of
    // the club's colours that the one before was given.
    private void Spawn()
    {
        if (Model is not null && _spawned == buildingAssetName)
        {
            return;
        }

        DestroyBuildings();
        _spawned = buildingAssetName;
        if (Resources.Load<Template>(LevelsFolder + buildingAssetName) is not { } template)
        {
            return;
        }

        var copy = template.Build();
        var (position, scale, rotation) = (copy.LocalPosition, copy.LocalScale, copy.LocalRotation);
        copy.AttachTo(SceneObject);
        (copy.LocalPosition, copy.LocalScale, copy.LocalRotation) = (position, scale, rotation);
        _renderable = copy.GetComponent<Renderable>();
        Stage.AddRenderable(_renderable);
    }

    /// <summary>A look of the asset, which applies from an asset state of <see cref="major"/> up.</summary>
    public sealed class BuildingConfiguration
    {
        /// <summary>The name of the model under the levels' folder.</summary>
        public required string display { get; init; }

        public int major { get; init; }

        public int minor { get; init; }

        public List<BuildingGroundConfiguration>? gounds { get; init; }
    }

    public sealed class BuildingGroundConfiguration
    {
        public MeshRenderer? mesh { get; init; }

        public string materialName { get; init; } = "";

        public Material? cachedMaterial { get; set; }
    }
}
