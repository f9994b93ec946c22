/*
 * Hands each child renderer the packs of its kind, and turns a pick of a kind into a signal that
 * carries that kind's first pack. After a pick both containers are hidden, and they stay so until
 * the host calls for them again. The music, faded out on a pick, is unmuted when the view is
 * destroyed.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The player's unopened packs by kind, each kind opening its first pack when picked.</summary>
public sealed class BoosterPackOverviewView : View, IRenderer<Dictionary<BoosterPackType, List<BoosterPackInstanceVO>>>
{
    private const float MusicFadeSeconds = 1;

    private Dictionary<BoosterPackType, BoosterPackOverviewRenderer>? _renderers;

    public required SceneObject leftContainer { get; init; }

    public required SceneObject rightContainer { get; init; }

    public Signal<BoosterPackInstanceVO> collectPackSignal { get; } = new();

    public Dictionary<BoosterPackType, List<BoosterPackInstanceVO>>? Data
    {
        get;
        set
        {
            field = value;
            // Looked up once, on the first data. Of several renderers for one kind only the first
            // is fed; without that filter the duplicate key would throw.
            _renderers ??= GetComponentsInChildren<BoosterPackOverviewRenderer>()
                .DistinctBy(renderer => renderer.PackType)
                .ToDictionary(renderer => renderer.PackType);
            foreach (var (type, renderer) in _renderers)
            {
                // Missing data becomes an empty list, since null would take the renderer's other
                // path, which fades the picture out instead of showing it faint.
                renderer.Data = value?.GetValueOrDefault(type) ?? [];
            }
        }
    }

    /// <summary>Opens the next pack of a kind, if there is one.</summary>
    public void OnCollect(BoosterPackType packType)
    {
        // Matches null, a missing kind and an empty list alike, and then leaves the music and the
        // view untouched.
        if (Data?.GetValueOrDefault(packType) is not [var first, ..])
        {
            return;
        }

        SoundManager.Instance?.FadeOutAndStopMusic(MusicFadeSeconds);
        collectPackSignal.Dispatch(first);
        Hide();
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SoundManager.Instance?.MuteMusic(false);
    }

    private void SetShown(bool shown)
    {
        leftContainer.SetActive(shown);
        rightContainer.SetActive(shown);
    }
}
