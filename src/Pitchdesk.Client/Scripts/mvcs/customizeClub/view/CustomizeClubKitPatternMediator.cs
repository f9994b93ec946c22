/*
 * Steps the previewed player's jersey through the configured patterns. Each preview signal records
 * the player and the id of the pattern he wears; a step changes his club's kit and dispatches the
 * same signal, which brings the new pattern back through OnShowPlayer to the label.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Gives the previewed player's jersey the next or previous pattern.</summary>
public sealed class CustomizeClubKitPatternMediator : Mediator<CustomizeClubKitPatternView>
{
    private FieldPlayerVO? _fieldPlayer;
    private string? _selected;

    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;

    private static OrderedDictionary<string, KitPattern> Patterns => JerseyConfigMapping.Instance.patterns;

    protected override void OnRegister()
    {
        Listen(ShowFieldPlayerPreviewSignal, OnShowPlayer);
        Listen(View.advanceSignal, OnAdvance);
    }

    private void OnShowPlayer(FieldPlayerVO player)
    {
        _fieldPlayer = player;
        var worn = KitEditing.ConfigOf(player.club?.kit).components.GetValueOrDefault(KitComponents.Jersey)?.patternConfig;
        // Searches from the worn config back to its id. Without a match the default pair has a
        // null key, and the view falls back to its "none" text.
        _selected = Patterns.FirstOrDefault(pattern => pattern.Value == worn).Key;
        View.ShowPattern(_selected);
    }

    private void OnAdvance(bool forward)
    {
        // Nothing happens before the first preview, for a player without a club, or without
        // configured patterns.
        if (_fieldPlayer?.club is { } club && Patterns.Count > 0)
        {
            var patternId = Patterns.Keys.Step(_selected, forward);
            club.kit = KitEditing.Change(club.kit, KitComponents.Jersey, jersey => jersey.PatternId = patternId);
            ShowFieldPlayerPreviewSignal.Dispatch(_fieldPlayer);
        }
    }
}
