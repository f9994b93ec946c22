using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>
/// The last generated player's portrait in every hair style and with every beard, side by side, so that a new style
/// can be held against the others.
/// </summary>
public sealed class PlayerGroupView : View
{
    private readonly MemoryAssetCache<string, Texture> _portraits = new(new PassThroughCacheIdGenerator());
    private FieldPlayerVO? _player;
    private string? _shownLook;

    /// <summary>Every hair style, then every beard.</summary>
    public static IReadOnlyList<(GeneratedPlayerParameters Part, string Name)> Variants { get; } =
    [
        .. HairStyle.All.Keys.Select(name => (GeneratedPlayerParameters.HairType, name)),
        .. Beards.Configs.Select(beard => (GeneratedPlayerParameters.FacialHair, beard.name)),
    ];

    /// <summary>One for each of the <see cref="Variants"/>.</summary>
    public required IReadOnlyList<(FieldPlayerPortraitRenderer Portrait, Label Caption)> cells { get; init; }

    public required SceneObject sheet { get; init; }

    public SceneObject? emptyState { get; init; }

    /// <summary>Takes the player whom the next showing is made of; only a generated look can be varied.</summary>
    public void Remember(FieldPlayerVO player)
    {
        if (player.PresentationData?.Generated is not null)
        {
            _player = player;
            if (IsActiveAndEnabled)
            {
                OnEnable();
            }
        }
    }

    protected override void OnEnable()
    {
        emptyState?.SetActive(_player is null);
        sheet.SetActive(_player is not null);
        // The selectors change a look in place, so it is compared by what it holds; the kit shows on a portrait too.
        var look = $"{_player?.PresentationData}{_player?.club?.kit}{_player?.club?.logoName}";
        if (_player is null || look == _shownLook)
        {
            return;
        }

        _shownLook = look;
        _portraits.Clear(dispose: true);
        foreach (var ((part, name), (portrait, caption)) in Variants.Zip(cells))
        {
            caption.Text = name.Replace("BeardType_", "").Replace("Hair_", "");
            portrait.TextureCache = _portraits;
            portrait.Data = Variant(_player, part, name);
        }
    }

    protected override void OnDestroy()
    {
        _portraits.Clear(dispose: true);
        base.OnDestroy();
    }

    private static FieldPlayerVO Variant(FieldPlayerVO player, GeneratedPlayerParameters part, string name)
    {
        var variant = player.Clone();
        variant.id = ObjectId.Random();
        variant.PresentationData = player.PresentationData!.Clone();
        var look = variant.PresentationData.Generated;
        if (part == GeneratedPlayerParameters.HairType)
        {
            look.HairType = name;
        }
        else
        {
            look.FacialHairType = name;
        }

        return variant;
    }
}

public sealed class PlayerGroupMediator : Mediator<PlayerGroupView>
{
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(ShowFieldPlayerPreviewSignal, View.Remember);
}
