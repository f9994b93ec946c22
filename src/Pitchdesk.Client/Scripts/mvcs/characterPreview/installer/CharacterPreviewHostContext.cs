/*
 * Wires the character preview into a menu screen that derives from it. Mediators raise and hear
 * the signals bound here, three of those signals start commands, and the service is bound by its
 * interface. A screen that overrides one of these methods has to call the base version too, or it
 * loses the bindings made in it.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.command;
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.characterPreview.service;
using com.brambleworks.pitchdesk.mvcs.characterPreview.view;
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.installer;

/// <summary>The base of the screens that show a player on a stage: it installs the preview's service, signals, commands and views.</summary>
public abstract class CharacterPreviewHostContext : MenuContext
{
    protected override void BindServices()
    {
        // One instance serves the whole screen, because it holds the club id that its players
        // share and the look configuration it has already asked for.
        Local.BindSingleton<ICharacterPreviewService, CharacterPreviewService>();
        // Signals are singletons so that the sender and the listeners hold the same object; with
        // separate instances a dispatch would not reach them.
        Local.BindSingleton<ShowFieldPlayerPreviewSignal>();
        Local.BindSingleton<SelectClubLogoNextKitSignal>();
        Local.BindSingleton<AdvanceGenerationParametersSignal>();
        Local.BindSingleton<CameraChangedSignal>();
        Local.BindSingleton<GetGeneratedPlayerSignal>();
        Local.BindSingleton<SwitchCharacterPreviewCameraSignal>();
        Local.BindSingleton<StarCharacterSelectedSignal>();
        Local.BindSingleton<ShowStoryCharacterPreviewSignal>();
        Local.BindSingleton<StoryCharacterSelectedSignal>();
        Local.BindSingleton<SwitchPreviewModeSignal>();
        Local.BindSingleton<SelectJerseyNextKitSignal>();
    }

    protected override void BindCommands()
    {
        Commands.Bind<AdvanceGenerationParametersSignal>().To<AdvanceGenerationCommand>();
        Commands.Bind<SelectJerseyNextKitSignal>().To<SelectNextJerseyKitCommand>();
        Commands.Bind<GetGeneratedPlayerSignal>().To<GetRandomGeneratedPlayerCommand>();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<SwitchCameraView, SwitchCameraMediator>();
        Mediate<GeneratedCharacterSelectorView, GeneratedCharacterSelectorMediator>();
        Mediate<JerseySelectorView, JerseySelectorMediator>();
        Mediate<FieldPlayerPreviewView, FieldPlayerPreviewMediator>();
    }
}
