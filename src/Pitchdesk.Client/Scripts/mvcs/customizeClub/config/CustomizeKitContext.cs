/*
 * Wires up the kit editor: two local signals that carry the chosen kit part and colour option, and
 * a mediator for each of its four views. The mediator of the tabs dispatches both signals.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.installer;
using com.brambleworks.pitchdesk.mvcs.characterPreview.view;
using com.brambleworks.pitchdesk.mvcs.customizeClub.view;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.config;

/// <summary>The screen on which the club's kit is restyled on one of its players.</summary>
public sealed class CustomizeKitContext : CharacterPreviewHostContext
{
    protected override void BindSignals()
    {
        Local.BindSingleton<ClubKitComponentSelectedSignal>();
        Local.BindSingleton<ClubKitColorOptionSelectedSignal>();
    }

    protected override void BindMediators()
    {
        // Keeps the bindings of the preview host; the pairs below are added to them.
        base.BindMediators();
        Mediate<ClubKitColorSelectorView, ClubKitColorSelectorMediator>();
        Mediate<CustomizeKitComponentsView, CustomizeKitComponentsMediator>();
        Mediate<CustomizeClubKitPatternView, CustomizeClubKitPatternMediator>();
        Mediate<SaveKitView, SaveKitMediator>();
    }
}
