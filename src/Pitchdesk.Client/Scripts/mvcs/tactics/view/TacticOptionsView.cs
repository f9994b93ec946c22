/*
 * Draws the rows from a private clone of the options. New options come in through Data; a row's
 * choice goes through Change, which edits the clone, redraws every row and dispatches the clone.
 */
using com.brambleworks.pitchdesk.mvcs.tactics.view.ui;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tactics;
using Pitchdesk.Mvcs;
using Effort = Generated.Tallis.Modules.Tactics.Effort;
using Mentality = Generated.Tallis.Modules.Tactics.Mentality;

namespace com.brambleworks.pitchdesk.mvcs.tactics.view;

/// <summary>The three tactic rows. It edits a copy of the options that it is given.</summary>
public sealed class TacticOptionsView : View, IRenderer<Options>
{
    public required UITacticOptionRow effort { get; init; }

    public required UITacticOptionRow attackSide { get; init; }

    public required UITacticOptionRow mentality { get; init; }

    public Signal<Options> optionsUpdateSignal { get; } = new();

    public Options? Data
    {
        get;
        set
        {
            // Null leaves the rows as they are, and equal options need no redraw. After a refused
            // change the model's options differ from the edited clone, so they get through and are
            // drawn.
            if (value is not null && !value.Equals(field))
            {
                field = value.Clone();
                Render(field);
            }
        }
    }

    protected override void OnCreate()
    {
        effort.OnOptionSelected += id => Change(options => options.Effort = (Effort)id);
        attackSide.OnOptionSelected += id => Change(options => options.AttackSide = (PreferredSide)id);
        mentality.OnOptionSelected += id => Change(options => options.Mentality = (Mentality)id);
    }

    private void Change(Action<Options> edit)
    {
        // Until Data has been set there is nothing to edit, and a choice is dropped.
        if (Data is { } options)
        {
            edit(options);
            Render(options);
            // Listeners get the very instance that later choices edit, so whoever keeps it must
            // clone it.
            optionsUpdateSignal.Dispatch(options);
        }
    }

    private void Render(Options options)
    {
        effort.SetOption(options.Effort, TacticNames.EffortType);
        attackSide.SetOption(options.AttackSide, TacticNames.AttackSideType);
        mentality.SetOption(options.Mentality, TacticNames.MentalityType);
    }
}
