/*
 * Fetches a club's shirt and shorts textures and puts them on the model, adding the logo when the
 * club has one. UpdateVisuals is a coroutine that waits for the resolver, so the materials keep
 * their old textures until the request is done.
 */
using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>Dresses a modular model in its club's kit textures, with the logo stamped on.</summary>
public sealed class FieldPlayerClubChanger
{
    private const float ShortsLogoScale = 0.075f;

    private Texture? _bakedShirtTexture, _bakedShortsTexture;

    public FieldPlayerMaterial[] ShirtMaterials { get; init; } = [];

    public FieldPlayerMaterial[] ShortsMaterials { get; init; } = [];

    public Vector2 logoPosition { get; init; } = new(675, 756);

    public float logoPositionScale { get; init; } = 0.5f;

    public float logoScale { get; init; } = 0.1f;

    public Vector2 logoPositionShorts { get; init; } = new(200, 80);

    public IEnumerator UpdateVisuals(FieldPlayer3DAvatarClubVO club, JerseyResolver resolver)
    {
        Log.Info($"Resolve Jersey of club {club.jerseyName}, {club.ClubLogo}");
        var request = resolver.ResolveJersey(club.jerseyName);
        // Both textures are read only after this wait, once the request has finished.
        yield return Wait.While(() => request.keepWaiting);

        var (shirt, shorts) = (request.shirt, request.shorts);
        if (club.ClubLogo is { } logo)
        {
            // Earlier bakes are destroyed before the fields are overwritten, since these hold the
            // only references kept here. Without a logo the resolver's textures are used directly
            // and stay out of the fields, so DestroyBakedTextures does not touch them.
            DestroyBakedTextures();
            shirt = _bakedShirtTexture = SimpleTextureBaker.Bake(shirt, logo, logoScale, logoPositionScale, logoPosition);
            shorts = _bakedShortsTexture = SimpleTextureBaker.Bake(shorts, logo, ShortsLogoScale, 1, logoPositionShorts);
        }

        ShirtMaterials.SetMainTexture(shirt);
        ShortsMaterials.SetMainTexture(shorts);
    }

    public void DestroyBakedTextures()
    {
        _bakedShirtTexture?.Destroy();
        _bakedShortsTexture?.Destroy();
    }
}
