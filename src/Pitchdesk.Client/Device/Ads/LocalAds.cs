using System.Collections;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Device;

/// <summary>
/// Stands in for an ad network: a labelled placeholder with a countdown. It asks for consent before the first one.
/// </summary>
public static class LocalAds
{
    public const int Seconds = 5;

    private const string ConsentKey = "localAdsConsent";

    public static bool CanRequestAds => Preferences.GetInt(ConsentKey, 1) == 1;

    /// <summary>When it closes, it tells whether the countdown had run out, which earns the reward.</summary>
    public static void Show(Action<bool> onClosed)
    {
        if (Preferences.HasKey(ConsentKey))
        {
            Play(onClosed);
            return;
        }

        var form = DeviceSheet.Show("AdConsent", "shield-check-outline", "local_ads_consent_headline", "local_ads_consent_body",
            Kit.Actions(
                Kit.SecondaryButton("Refuse", "local_ads_consent_refuse", out var refuse),
                Kit.PrimaryButton("Allow", "local_ads_consent_allow", out var allow)));
        form.AnswerWith(refuse, () =>
        {
            Preferences.SetInt(ConsentKey, 0);
            onClosed(false);
        });
        form.AnswerWith(allow, () =>
        {
            Preferences.SetInt(ConsentKey, 1);
            Play(onClosed);
        });

        // Escape is no answer: no advert now, and the question comes again next time.
        form.DismissWith(() => onClosed(false));
    }

    private static void Play(Action<bool> onClosed)
    {
        var advert = DeviceSheet.Show("Advert", "television-play", "local_ads_headline", "local_ads_note",
            Kit.Well("Screen", Kit.Figure("Countdown", out var countdown), Kit.Bar("Progress", out var progress, Palette.Info))
                .Spacing(Gap.Medium),
            Kit.Actions(Kit.SecondaryButton("Close", "local_ads_close", out var close)));
        advert.AnswerWith(close, () => onClosed(false));
        countdown.StartRoutine(CountDown());

        IEnumerator CountDown()
        {
            for (var elapsed = 0f; elapsed < Seconds; elapsed += Time.DeltaTime)
            {
                countdown.Text = $"{MathF.Ceiling(Seconds - elapsed)}";
                progress.Value = elapsed / Seconds;
                yield return null;
            }

            advert.Destroy();
            onClosed(true);
        }
    }
}
