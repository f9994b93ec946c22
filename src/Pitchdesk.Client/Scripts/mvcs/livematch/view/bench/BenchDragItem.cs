using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;
using com.brambleworks.pitchdesk.mvcs.lineup.view.templates;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SoundManager = com.brambleworks.pitchdesk.util.SoundManager;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>
/// Lets a bench row be pulled out sideways as a player's card. Where it is let go is for the bench to judge, not for
/// the lineup under it: a player from the bench can only come on.
/// </summary>
public sealed class BenchDragItem : DragDropItem
{
    private const float LiftScale = 1.12f;

    private LiveMatchBenchListView? _bench;
    private FieldPlayerVO? _player;

    public BenchDragItem() => Restriction = Axis.Horizontal;

    public override DragDropItem? StartDragging()
    {
        if (!Interactable || IsDragging || GetComponentInParent<LiveMatchBenchListView>() is not { } bench
            || GetComponent<IRenderer<FieldPlayerVO>>()?.Data is not { } player || bench.blocker.ActiveSelf)
        {
            return null;
        }

        SoundManager.Instance?.PlaySoundClip(Sounds.Drag);

        // The card of the lineup's own kind, so that it can take its place there; its own handle waits until it does.
        var card = (bench.lineupView.primary?.cardPrefab ?? PlayerCardTemplates.OwnCard).Instantiate(SceneObject);
        card.GetComponent<UIFieldPlayerDragNDrop>()?.Interactable = false;
        card.LocalScale *= LiftScale;
        card.GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(bench.InjectionBinder);
        card.Broadcast<IRenderer<FieldPlayerVO>>(renderer => renderer.Data = player);
        card.Broadcast<IFieldPlayerMatchEventHandler>(handler => handler.ShowStatusValues(true));
        card.Broadcast<IFieldPlayerUpdater>(updater => updater.UpdateMode = UpdateMode.OnDemand, includeInactive: true);
        return DragCopy(card.With(new BenchDragItem { _bench = bench, _player = player }));
    }

    /// <summary>Keeps the card that was carried: it has come to stand in a slot, and is a card of the lineup from now on.</summary>
    public void Land()
    {
        OutlivesDrop = true;
        DestroyImmediate();
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        if (_bench is not null && _player is not null && surface is not null)
        {
            SoundManager.Instance?.PlaySoundClip(Sounds.Drop);
            _bench.OnDropElement(_player, SceneObject, surface);
        }
    }
}
