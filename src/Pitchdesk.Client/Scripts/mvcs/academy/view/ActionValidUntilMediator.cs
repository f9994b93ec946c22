/*
 * Fills the label with the academy's nextUpdateTime, once from the model at registration and again
 * on each AcademyListUpdatedSignal.
 */
using com.brambleworks.pitchdesk.util;
using mvcs.academy.config;
using mvcs.academy.model;
using mvcs.academy.model.api;
using Pitchdesk.Mvcs;

namespace mvcs.academy.view;

/// <summary>Shows the clock time at which the academy deals new cards, and nothing while it has no period.</summary>
public sealed class ActionValidUntilMediator : Mediator<ActionValidUntilView>
{
    public const string TextKey = "academy_actions_valid_until";

    [Inject] public AcademyListUpdatedSignal AcademyListUpdatedSignal { get; set; } = null!;
    [Inject] public IAcademyModel AcademyModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Show(AcademyModel.Academy);
        Listen(AcademyListUpdatedSignal, Show);
    }

    private void Show(AcademyListVO? academy)
    {
        // Without an academy the label is only disabled and its old text stays, so enabling and
        // localizing belong together when a period arrives.
        View.label.Enabled = academy is not null;
        if (academy is not null)
        {
            WidgetUtils.LocalizeLabel(View.label, TextKey, View.Formatter.FormatTime(academy.nextUpdateTime));
        }
    }
}
