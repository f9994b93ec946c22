/*
 * Keeps the pack's type, hidden and faded states apart and redraws the picture beside it from all
 * three after each change. A type rendered while hidden is therefore remembered and appears on
 * Show.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>Shows a kind of pack on the picture beside it.</summary>
public sealed class BoosterPackTypeRenderer : Component
{
    private BoosterPackType _packType;
    private bool _hidden;
    private bool _faded;
    private float? _normalAlpha;

    public Func<BoosterPackType, Texture?> config { get; init; } = PackArt.Of;

    public float fadeAlpha { get; init; } = 0.2f;

    public void Render(BoosterPackType type) => Change(() => _packType = type);

    public void Hide() => Change(() => _hidden = true);

    public void Show() => Change(() => _hidden = false);

    public void FadeIn() => Change(() => _faded = false);

    public void FadeOut() => Change(() => _faded = true);

    private void Change(Action change)
    {
        change();
        var picture = this.Sibling<Picture>();
        // Read once, before the first fade is applied; a later reading could take the faded alpha
        // for the normal one.
        _normalAlpha ??= picture.Alpha;
        picture.Texture = _hidden || _packType == BoosterPackType.none ? null : config(_packType);
        // Having no texture switches the picture off.
        picture.Enabled = picture.Texture is not null;
        picture.Alpha = _faded ? fadeAlpha : _normalAlpha.Value;
    }
}
