using System.Collections;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>Finds a kit's shirt and shorts textures by the kit's name.</summary>
public sealed class JerseyResolver : Component
{
    public const string FallbackKit = "default_blue";

    public JerseyResolverConfiguration? config { get; set; }

    public JerseyResquest ResolveJersey(string name)
    {
        config ??= Resources.Load<JerseyResolverConfiguration>(JerseyResolverConfiguration.ResourceKey);
        var request = new JerseyResquest();
        var isLocal = config?.localKits.Contains(name) == true;
        StartRoutine(LoadFromResources(isLocal ? name : config?.defaultKit ?? FallbackKit, request));
        return request;
    }

    private static IEnumerator LoadFromResources(string name, JerseyResquest request)
    {
        var shirt = Resources.LoadAsync<Texture>($"kits/{name}_shirt");
        yield return shirt;
        request.shirt = shirt.Asset ?? Placeholder(request, "shirt");

        var shorts = Resources.LoadAsync<Texture>($"kits/{name}_shorts");
        yield return shorts;
        request.shorts = shorts.Asset ?? Placeholder(request, "shorts");
    }

    private static Texture Placeholder(JerseyResquest request, string part)
    {
        request.error = $"Could not load {part}";
        return Texture.Solid(Color.Gray);
    }
}
