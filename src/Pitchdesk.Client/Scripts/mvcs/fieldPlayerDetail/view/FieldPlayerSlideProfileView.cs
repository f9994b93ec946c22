/*
 * Shows one player's details as text, stars, bars and slots. Setting Data fills the card at once,
 * so Init has to come first for the strength bar to be right. Open then runs as a routine that
 * holds back the 3D figure until the fade has finished, and Close fades out before handing control
 * back to its caller. The close button only raises CloseSignal; whoever listens must call Close.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerDetail.view;

/// <summary>A player's card over the whole screen, with his figure once the card has faded in.</summary>
public sealed class FieldPlayerSlideProfileView : Component, IRenderer<FieldPlayerVO>
{
    private readonly CurrencyFormatter _formatter = new();
    /// <summary>
    /// Gives an empty bar until Init supplies the real calculation.
    /// </summary>
    private Func<FieldPlayerVO, float> _getLevelProgress = _ => 0;
    private FieldPlayerVO? _player;
    /// <summary>
    /// Made at most once per card and reused, so its random id stays the same across renders.
    /// </summary>
    private ClubVO? _placeholder;
    /// <summary>
    /// Held in a field rather than captured, so that it can be cleared after its first call.
    /// </summary>
    private Action? _closed;
    /// <summary>
    /// Filled by the first render with the slots this card really has.
    /// </summary>
    private readonly List<FieldPlayerSlotRenderer> _slotRenderers = [];

    public required Label firstName { get; init; }
    public required Label lastName { get; init; }
    public required Label strength { get; init; }
    public required Label clubName { get; init; }
    public required Label age { get; init; }
    public required Label bestposition { get; init; }
    public required Label marketValue { get; init; }
    public required Label salary { get; init; }
    public required Label contractDuration { get; init; }
    public required UIStrengthBoost strengthBonus { get; init; }
    public required UIFieldPlayer3DRenderer avatar { get; init; }
    public required SceneObject newAkademyIndicator { get; init; }
    public required ProgressBar strengthBar { get; init; }
    public required SceneObject spinnerFeature { get; init; }
    public required Sprite countrySprite { get; init; }
    public required StarRating potentialRenderer { get; init; }
    public required ClubLogoRenderer clubLogoRenderer { get; init; }
    public IReadOnlyList<SceneObject> hideIfForeignPlayer { get; init; } = [];
    public required TweenAlpha fadeInOut { get; init; }
    public FieldPlayerSlotRenderer? strengthBoostRenderer { get; init; }
    public FieldPlayerSlotRenderer? experienceBoostRenderer { get; init; }
    public FieldPlayerSlotRenderer? skillRenderer0 { get; init; }
    public FieldPlayerSlotRenderer? skillRenderer1 { get; init; }
    public FieldPlayerSlotRenderer? skillRenderer2 { get; init; }
    public FieldPlayerSlotRenderer? skillRenderer3 { get; init; }
    public FieldPlayerSlotRenderer? skillRenderer4 { get; init; }

    /// <summary>Whether the slots offer what can be put in them; the card of someone else's player only shows them.</summary>
    public bool showSlotsForThisContext { get; init; }
    public required Button closeButton { get; init; }

    public Signal CloseSignal { get; } = new();

    /// <summary>
    /// Setting it switches the listed objects on for the user's own player and off for others.
    /// Until it is first set they stay as they were.
    /// </summary>
    public bool isMyFieldPlayer
    {
        get;
        set
        {
            field = value;
            GameObjectUtil.SetActive(hideIfForeignPlayer, value);
        }
    }

    /// <summary>
    /// Null is ignored, so the card keeps showing the previous player. Setting the same player
    /// again renders him afresh.
    /// </summary>
    public FieldPlayerVO? Data
    {
        get => _player;
        set
        {
            if (value is not null)
            {
                _player = value;
                Render(value);
            }
        }
    }

    public void Init(Func<FieldPlayerVO, float> getLevelProgress) => _getLevelProgress = getLevelProgress;

    /// <summary>Fades in; the figure is built once the card is fully there, as building it makes the fade stutter.</summary>
    public System.Collections.IEnumerator Open()
    {
        // Lets a frame pass before the spinner appears and the fade is checked.
        yield return null;
        spinnerFeature.SetActive(true);
        // Factor is the progress of the fade, and 1 is its end.
        yield return Wait.Until(() => fadeInOut.Factor >= 1);
        spinnerFeature.SetActive(false);
        // The figure is left out for a player without a club, or whose club has no time stamp. The
        // rest of the card is already filled by then.
        if (_player?.club?.updateTimeStamp is not null)
        {
            avatar.Data = _player;
        }
    }

    /// <summary>Fades out and then calls back once.</summary>
    public void Close(Action closed)
    {
        // A second call before the fade ends replaces the first callback.
        _closed = closed;
        if (_placeholder is not null && ReferenceEquals(_player?.club, _placeholder))
        {
            _player!.club = null;
        }

        // Starts from the card's own fade duration and heads for alpha 0. Whichever fade ends
        // first calls back, and a later one finds null and does nothing.
        TweenAlpha.Begin(SceneObject, fadeInOut.Duration, 0).OnFinished.AddOnce(() =>
        {
            _closed?.Invoke();
            _closed = null;
        });
    }

    protected override void OnCreate() => closeButton.OnClick.Add(CloseSignal.Dispatch);

    /// <summary>
    /// Copies the player into the widgets once; later changes to him show only when Data is set
    /// again.
    /// </summary>
    private void Render(FieldPlayerVO player)
    {
        // The card names a club even for a player who has none; that stand-in is the card's own.
        var club = player.club ?? (_placeholder ??= new ClubVO { id = ObjectId.Random(), name = "", updateTimeStamp = GameTimer.Now });
        SceneObject.SetActive(true);
        firstName.Text = player.firstName.ToUpperInvariant();
        lastName.Text = player.lastName.ToUpperInvariant();
        // Rounded down, so 87.9 reads 87 and a level is not shown before it is reached.
        strength.Text = ((int)Math.Floor(player.strength)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        strengthBonus.SetValue(player.GetTotalStrengthBonus());
        age.Text = $"{player.age} {VellLocalization.Get("global_years")}";
        marketValue.Text = _formatter.Format(player.marketValue);
        // A player without a contract shows a salary of 0, and below a duration of 0.
        salary.Text = new CurrencyFormatter().Format(player.contract?.Salary ?? 0);
        contractDuration.Text = $"{player.contract?.RemainingDuration ?? 0}";
        bestposition.Text = FieldPlayerUtil.GetLocalizedShortPosition(player.bestPosition);
        clubName.Text = club.name.ToUpperInvariant();
        clubLogoRenderer.Data = club;
        // The model counts half stars, so 7 becomes 3.5 on the rating.
        potentialRenderer.Value = player.potentialStars.stars / 2f;
        newAkademyIndicator.SetActive(player.youthPlayerClubId is { } academy && academy == club.id);
        strengthBar.Value = _getLevelProgress(player);
        countrySprite.SpriteName = Flags.SpriteOf(player.countryCode);
        // Collected once, as every render passes here and would otherwise add the slots again.
        // OfType drops the slots that this card leaves null.
        if (_slotRenderers.Count == 0)
        {
            _slotRenderers.AddRange(new[]
            {
                strengthBoostRenderer, experienceBoostRenderer, skillRenderer0, skillRenderer1, skillRenderer2, skillRenderer3,
                skillRenderer4,
            }.OfType<FieldPlayerSlotRenderer>());
        }

        foreach (var slot in _slotRenderers)
        {
            // Set before Data, so that the slot already knows whether to offer its contents when
            // the player arrives.
            slot.showSlotsForThisContext = showSlotsForThisContext;
            slot.Data = player;
        }
    }
}
