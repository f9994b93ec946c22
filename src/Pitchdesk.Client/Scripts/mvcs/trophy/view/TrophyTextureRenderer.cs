/*
 * Loads the texture named by the trophy's short code when Data is assigned. The picture is
 * disabled first and enabled once a texture arrives, so the previous trophy does not linger during
 * a load or after one that yields null.
 */
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.trophy.view;

/// <summary>The picture of a trophy, named after its short code.</summary>
public sealed class TrophyTextureRenderer : Component, IRenderer<TrophyBaseVO>
{
    public const string trophyPath = "UI/Trophies/{0}";

    private Picture? _picture;

    private Picture Picture => _picture ??= GetComponent<Picture>()!;

    public TrophyBaseVO? Data
    {
        get;
        set
        {
            field = value;
            Picture.Enabled = false;
            if (value is null)
            {
                // An earlier load could otherwise still enable the picture after the shelf was
                // emptied.
                ResourceLoader.Abort(SceneObject);
                return;
            }

            ResourceLoader.LoadResource<Texture>(SceneObject, string.Format(trophyPath, value.ShortCode), texture =>
            {
                if (texture is not null)
                {
                    Picture.Texture = texture;
                    Picture.Enabled = true;
                }
            });
        }
    }
}
