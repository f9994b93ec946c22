/*
 * Lets the player step through crests and recolour the one shown, keeping the working state in
 * LogoName, LogoTint and ColorModeOption. Init and Render may come before the component starts:
 * they only store their values then, and OnStart fills the selector, connects the buttons and
 * calls Show. After that, a new crest or colour mode is drawn through Show, while a picked colour
 * goes through OnColorChanged. The result is read from the properties or sent by OnSubmit.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>Browses the crests and colours their three fields, one at a time.</summary>
public sealed class UIClubLogoEditor : Component
{
    private const float VanishHeight = 200;

    private IReadOnlyList<Color> _palette = [];
    private bool _started;
    /// <summary>
    /// Set while Show moves the selector to the current field's colour, so that OnColorChanged does
    /// not take it for a pick.
    /// </summary>
    private bool _silent;

    /// <summary>
    /// The names are part of the localization keys used in Show: Secondary reads
    /// "club_logo_tint_color_secondary". Renaming a member changes its key.
    /// </summary>
    public enum ColorMode
    {
        Primary = 1,
        Secondary,
        Tertiary,
    }

    public required ClubLogoRenderer logoRenderer { get; init; }

    public required Button nextLogo { get; init; }

    public required Button prevLogo { get; init; }

    public required Button nextColorMode { get; init; }

    public required Button prevColorMode { get; init; }

    public required ColorSelector colorSelector { get; init; }

    public required Label colorModeLabel { get; init; }

    /// <summary>Where the old crest fades away over the new one; without it, changes are not animated.</summary>
    public SceneObject? logoTweenPanel { get; init; }

    public float tweenUpAndVanishDuration { get; init; } = 0.4f;

    public float tweenCrossfadeDuration { get; init; } = 0.2f;

    public LogoAssetConfiguration assetConfig { get; init; } = LogoAssetConfiguration.Instance;

    public Signal<string, LogoTintData> submitSignal { get; } = new();

    public string LogoName { get; private set; } = "";

    /// <summary>The editor's own copy.</summary>
    public LogoTintData? LogoTint { get; private set; }

    public ColorMode ColorModeOption { get; private set; } = ColorMode.Primary;

    /// <summary>
    /// The selector receives the palette only in OnStart, so call this before the component starts.
    /// </summary>
    public void Init(IEnumerable<Color> colors) => _palette = [.. colors];

    public void Render(string logoName, LogoTintData? tintData)
    {
        // Must run before Show, because it copies the crest that is still on screen.
        FadeOutOldLogo(tweenUpAndVanishDuration, VanishHeight);
        (LogoName, LogoTint) = (logoName, tintData?.Clone());
        Show();
    }

    public void OnSubmit()
    {
        if (ConfirmColors())
        {
            // The receiver gets its own copy, so further edits here do not reach it. ConfirmColors
            // has already ruled out a null tint.
            submitSignal.Dispatch(LogoName, LogoTint!.Clone());
        }
    }

    /// <summary>Whether the crest can be used. One in a single colour cannot, and the player is told so.</summary>
    public bool ConfirmColors()
    {
        if (LogoTint is { IsPlain: true })
        {
            UiMessageFactory.ShowDefaultInfoMessage(
                VellLocalization.Get("invalid_club_logo_tint_color_combination_body"),
                VellLocalization.Get("invalid_club_logo_tint_color_combination_headline"),
                type: AbstractUiMessage.MessageType.error);
        }

        // An empty name or a missing tint also returns false, but without a message. Two equal
        // fields are fine as long as the third differs.
        return LogoName.Length > 0 && LogoTint is { IsPlain: false };
    }

    protected override void OnStart()
    {
        _started = true;
        colorSelector.Init(_palette);
        colorSelector.OnColorElementSelected += OnColorChanged;
        nextLogo.OnClick.Add(() => OnAdvanceLogo(forward: true));
        prevLogo.OnClick.Add(() => OnAdvanceLogo(forward: false));
        nextColorMode.OnClick.Add(() => AdvanceColorMode(forward: true));
        prevColorMode.OnClick.Add(() => AdvanceColorMode(forward: false));
        Show();
    }

    private void OnAdvanceLogo(bool forward)
    {
        // An unlisted name leaves current null, and Step then gets no starting crest.
        assetConfig.TryGetLogo(LogoName, out var current);
        var logo = assetConfig.logos.Step(current, forward);
        // The new crest starts in its default tint, dropping the colours picked for the last one.
        // Render clones the tint, which matters because the default is shared.
        Render(logo.name, logo.defaultTint);
    }

    private void AdvanceColorMode(bool forward)
    {
        ColorModeOption = Enum.GetValues<ColorMode>().Step(ColorModeOption, forward);
        Show();
    }

    private void OnColorChanged(Color color)
    {
        if (_silent || LogoTint is not { } tint)
        {
            return;
        }

        // The old colours fade in place with no rise, and have to be copied before the new colour
        // is drawn.
        FadeOutOldLogo(tweenCrossfadeDuration, 0);
        // Primary edits green, Secondary blue and Tertiary red of the mask. Show reads the fields
        // by the same mapping, so change both together. The assignment alters LogoTint itself, as
        // tint is the same object.
        _ = ColorModeOption switch
        {
            ColorMode.Primary => tint.g = color,
            ColorMode.Secondary => tint.b = color,
            _ => tint.r = color,
        };
        logoRenderer.RenderBySpriteName(LogoName, tint);
    }

    private void Show()
    {
        // Before the start the selector has no palette yet; OnStart calls Show again to catch up.
        if (!_started || LogoTint is not { } tint)
        {
            return;
        }

        logoRenderer.RenderBySpriteName(LogoName, tint);
        WidgetUtils.LocalizeLabel(colorModeLabel, $"club_logo_tint_color_{ColorModeOption.ToString().ToLowerInvariant()}");
        _silent = true;
        colorSelector.SelectOrAdd(ColorModeOption switch
        {
            ColorMode.Primary => tint.g,
            ColorMode.Secondary => tint.b,
            _ => tint.r,
        });
        _silent = false;
    }

    private void FadeOutOldLogo(float duration, float rise)
    {
        // Before the start no crest has been drawn by the editor, so there is nothing to fade.
        if (_started && logoTweenPanel is not null)
        {
            var shown = logoRenderer.logoSprite;
            var copy = Kit.Sprite("OldCrest", out var sprite, spriteName: shown.SpriteName).Fill().AttachTo(logoTweenPanel);
            sprite.Tint = shown.Tint;
            TweenOffset.Begin(copy, duration, new(0, rise));
            // Each change makes its own copy, which is destroyed when its fade ends, so quick
            // clicks can overlap without leaving objects behind.
            TweenAlpha.Begin(copy, duration, 0).OnFinished.AddOnce(() => copy.Destroy());
        }
    }
}
