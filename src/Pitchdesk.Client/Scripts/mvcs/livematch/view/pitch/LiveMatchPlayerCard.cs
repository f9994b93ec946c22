using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>One slot of the live pitch: the card of the player who stands there, or an empty frame.</summary>
public sealed class LiveMatchPlayerCard : Component
{
    private const float RaisedScale = 1.25f;
    private const float DimmedAlpha = 0.35f;
    private const int GlowBlur = 28;
    private const float SupportedScale = 1.3f;
    private const float SupportedSeconds = 0.2f;
    private const float AssistMarkSeconds = 0.9f;

    private static readonly string?[] StrengthTexts = new string?[200];

    private int _strength;

    public required StillShadowBox card { get; init; }
    public required SceneObject emptyFrame { get; init; }
    public required FieldPlayerPortraitRenderer face { get; init; }
    public required Label strengthLabel { get; init; }
    public required Label nameLabel { get; init; }
    public required ProgressBar freshness { get; init; }
    public required Sprite status { get; init; }
    public required UILiveMatchStrengthChangeIndicator change { get; init; }
    public required LiveMatchParticleScaleFeedback pulse { get; init; }
    public required LineupFadeInTween flight { get; init; }

    /// <summary>The mark that a team-mate's support has reached this player.</summary>
    public Widget? assistReceivedIndicator { get; init; }

    public FieldPlayerVO? Player { get; private set; }

    public int SlotIndex { get; set; }

    /// <summary>A raised card is larger, glows and lies above the others.</summary>
    public bool IsRaised
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                card.Shadow = value ? new Shadow(card.BorderColor.WithAlpha(0.8f), GlowBlur) : null;
                GetComponent<Widget>()!.Depth = value ? 1 : 0;
                TweenScale.Begin(SceneObject, Metrics.Motion, new Vector3(value ? RaisedScale : 1));
            }
        }
    }

    public bool IsDimmed
    {
        set => card.Alpha = value ? DimmedAlpha : 1;
    }

    /// <summary>A team-mate's support has reached the player: the card pulses, and so does his strength, over any change shown.</summary>
    public void UIParticleFinished()
    {
        pulse.UIParticleFinished();
        change.Hide();
        if (Player is null)
        {
            return;
        }

        var rating = strengthLabel.SceneObject;
        rating.LocalScale = Vector3.One;
        var swell = TweenScale.Begin(rating, SupportedSeconds, new Vector3(SupportedScale, SupportedScale, 1));
        (swell.From, swell.Curve) = (Vector3.One, Curve.Pulse);
        if (assistReceivedIndicator is { } mark)
        {
            mark.Alpha = 1;
            TweenAlpha.Begin(mark.SceneObject, Metrics.Motion, 0, AssistMarkSeconds);
        }
    }

    /// <param name="announcesChange">Whether a strength other than the one shown is pointed out.</param>
    public void Render(FieldPlayerVO? player, int strength, LiveMatchConstants constants, bool announcesChange)
    {
        if (announcesChange && player is not null && player.Equals(Player) && strength != _strength)
        {
            change.Show(strength - _strength);
        }

        (Player, _strength) = (player, strength);
        card.SceneObject.SetActive(player is not null);
        if (player is null)
        {
            return;
        }

        // The same players come again at every step: a portrait that shows stays, and a strength's text is made once.
        if (!ReferenceEquals(face.Data, player) || !face.ShowsPortrait)
        {
            face.Data = player;
        }

        nameLabel.Text = player.lastName;
        strengthLabel.Text = (uint)strength < StrengthTexts.Length ? StrengthTexts[strength] ??= $"{strength}" : $"{strength}";
        strengthLabel.Color = strength < (int)player.FullStrength ? Palette.DangerText : Palette.Text;
        freshness.Value = player.freshnes / FieldPlayerVO.MAX_FRESHNES;
        freshness.Foreground.Color = player.freshnes < constants.CriticalFreshness ? Palette.Danger : Palette.Good;
        status.SceneObject.SetActive(!player.CanPlay(GameTimer.Now));
        status.SpriteName = player.HasCards ? "card" : "medical-bag";
    }
}
