using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Content;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>Shows a club's crest in its three colours. A club without one gets the same crest wherever it appears.</summary>
public sealed class ClubLogoRenderer : Component, IRenderer<ClubVO>
{
    /// <summary>Raised after a club has been drawn.</summary>
    public event Action? Rendered;

    public required Sprite logoSprite { get; init; }

    /// <summary>Shown for the clubs of the first hour.</summary>
    public SceneObject? glow { get; init; }

    public LogoAssetConfiguration config { get; init; } = LogoAssetConfiguration.Instance;

    public ClubVO? Data
    {
        get;
        set
        {
            field = value;
            SceneObject.SetActive(value?.updateTimeStamp is not null);
            if (value?.updateTimeStamp is null)
            {
                return;
            }

            glow?.SetActive(value.earlyBird);
            var name = ClubRenderUtil.GetLogoName(value);
            RenderBySpriteName(name == ClubRenderUtil.DefaultClubLogo && !value.isMyClub ? null : name, value.logoTintData);
            Rendered?.Invoke();
        }
    }

    public void RenderBySpriteName(string? spriteName, LogoTintData? tintData)
    {
        spriteName = string.IsNullOrEmpty(spriteName) ? GetRandomSpriteName() : spriteName;
        if (!ClubRenderUtil.TrySetClubLogoSprite(logoSprite, spriteName))
        {
            Log.Error($"can't find default logo {spriteName}");
            logoSprite.SpriteName = ClubRenderUtil.DefaultClubLogo;
        }

        var tint = config.TintOf(spriteName, tintData);
        (logoSprite.Enabled, logoSprite.Tint) = (true, new ChannelTint(tint.r, tint.g, tint.b));
    }

    public void ResetLogo() => logoSprite.Enabled = false;

    private string GetRandomSpriteName()
    {
        var club = Data ?? throw new InvalidOperationException("could not get random sprite without given club");

        // A generator's first draws hardly differ between neighbouring seeds; the seed's remainder always does.
        return config.logos[ClubCrests.PickFor(club.id.GetSeed(), config.logos.Count)].name;
    }
}
