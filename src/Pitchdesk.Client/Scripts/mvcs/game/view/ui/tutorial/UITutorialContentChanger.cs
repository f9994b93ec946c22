/*
 * Turns a tutorial step into a request for a screen: it loads the prefab by the step's context
 * name, fills in a ContentChangeData and passes it to the MenuLinkView on the same object. The
 * caller gets the request back, or null when no screen was asked for.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>Opens the screen that a tutorial step names, through the menu link beside it.</summary>
public sealed class UITutorialContentChanger : Component
{
    public MenuLinkView? MenuLink => GetComponent<MenuLinkView>();

    public ContentChangeData? ChangeContentToStep(TutorialStepVO step)
    {
        // A step without a context name needs no screen, so this returns quietly; a missing prefab
        // or menu link is logged as an error.
        if (string.IsNullOrEmpty(step.contextName))
        {
            return null;
        }

        if (MenuUtil.LoadPrefab(step.contextName) is not { } template)
        {
            Log.Error($"Cannot open context {step.contextName} for step {step.id} because the prefab was not found");
            return null;
        }

        var request = new ContentChangeData
        {
            name = MenuLinkView.RequestName,
            screenTemplate = template,
            subScreen = step.subScreen,
            contextData = step.contextData,
            addToQueue = true,
        };
        // Checked before the request is shown, so a returned request has been handed to the link.
        if (MenuLink is not { } link)
        {
            Log.Error($"Cannot open context {step.contextName} for step {step.id}: the tutorial has no menu link");
            return null;
        }

        link.ShowCustomContent(request);
        return request;
    }
}
