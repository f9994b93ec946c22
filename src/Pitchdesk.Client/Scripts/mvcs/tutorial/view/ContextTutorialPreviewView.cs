/*
 * Keeps one card per sequence id in _renderers. Render works out a path, finds the control there,
 * and puts a card on it that shares the view's startSignal; Clear and ClearAll take cards away
 * again. Cards hang under controls elsewhere in the scene, which may be destroyed first, so each
 * stored card is checked with Exists before use.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Puts a card on a screen for every tutorial that the screen offers, whose button starts it.</summary>
public sealed class ContextTutorialPreviewView : View
{
    private readonly Dictionary<ObjectId, ContextTutorialPreviewRenderer> _renderers = [];
    private string _basePath = "";

    public required Template normalTemplate { get; init; }

    public required Template compactTemplate { get; init; }

    public Signal<ObjectId> startSignal { get; } = new();

    public IReadOnlyDictionary<ObjectId, ContextTutorialPreviewRenderer> Cards => _renderers;

    /// <summary>Where a sequence's card goes: its target path, under its screen unless absolute, or else on the screen itself.</summary>
    public string? TargetPathOf(TutorialSequenceVO sequence)
    {
        var target = sequence.preview?.TargetPath;
        if (string.IsNullOrEmpty(target))
        {
            // Null means there is no place for the card, and Render then skips the sequence
            // without logging.
            return string.IsNullOrEmpty(sequence.contextName) ? null : $"{_basePath}/{sequence.contextName}";
        }

        // With the context Squad, the target List/Item becomes Squad/List/Item, while /List/Item
        // stays as it is.
        return target.StartsWith('/') ? target : string.IsNullOrEmpty(sequence.contextName) ? null : $"{sequence.contextName}/{target}";
    }

    public void Render(TutorialSequenceVO? sequence)
    {
        // A card that still exists is left alone, so offering a screen's tutorials again adds no
        // duplicates. One that was destroyed with its control is replaced by a new one.
        if (sequence is null || (_renderers.TryGetValue(sequence.id, out var shown) && shown.Exists()) || TargetPathOf(sequence) is not { } path)
        {
            return;
        }

        // A path that leads to no widget is logged and skipped, so the remaining previews still
        // get their cards.
        if (Scenes.Find(path) is not { } control || control.GetComponent<Widget>() is null)
        {
            Log.Exception(new TutorialConfigurationException($"Failed to spawn preview for {sequence.id} at path {sequence.preview?.TargetPath}"));
            return;
        }

        // Compared as text with the enum's name, so a missing preview or any other mode gets the
        // normal card.
        var compact = sequence.preview?.PreviewMode == nameof(TutorialPreviewMode.Compact);
        var card = (compact ? compactTemplate : normalTemplate).Instantiate(control).GetComponent<ContextTutorialPreviewRenderer>()!;
        card.onClickSignal = startSignal;
        card.Data = sequence;
        card.GetComponent<Widget>()?.AnchorToFill();
        _renderers[sequence.id] = card;
    }

    public void Clear(ObjectId id)
    {
        if (_renderers.Remove(id, out var card) && card.Exists())
        {
            card.SceneObject.Destroy();
        }
    }

    public void ClearAll()
    {
        foreach (var card in _renderers.Values.Where(card => card.Exists()))
        {
            card.SceneObject.Destroy();
        }

        _renderers.Clear();
    }

    /// <summary>
    /// Must run before a card without a target path is rendered, since that path is built from this
    /// one.
    /// </summary>
    protected override void OnCreate() => _basePath = GameObjectUtil.GetPath(SceneObject);

    /// <summary>
    /// The cards are not necessarily children of this view, so they have to be destroyed
    /// explicitly.
    /// </summary>
    protected override void OnDestroy()
    {
        ClearAll();
        base.OnDestroy();
    }
}
