/*
 * Keeps the chosen number of one tactic and marks its button. SetOption draws a choice from
 * outside and raises no event; a click runs through HandleClick, which marks the button and then
 * raises OnOptionSelected.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tactics.view.ui;

/// <summary>One tactic: its title, what the present choice does, and a button for each option.</summary>
public sealed class UITacticOptionRow : Component
{
    /// <summary>
    /// A negative value also means that the buttons are not set up, so SetOption has to come before
    /// SetOptionActive.
    /// </summary>
    private int _value = -1;

    public event Action<int>? OnOptionSelected;

    public Label? name { get; init; }

    public Label? description { get; init; }

    public Label? value { get; init; }

    public required UITacticOption[] options { get; init; }

    public int GetOption() => _value;

    /// <summary>The first call also sets up the title and the buttons.</summary>
    public void SetOption<T>(T opt, string type)
        where T : struct, Enum
    {
        if (_value < 0)
        {
            name?.Text = TacticNames.Title(type);
            // Pairs by index and stops at the shorter list, so the buttons must stand in the order
            // of the enum's values.
            foreach (var (button, option) in options.Zip(EnumUtil.ListValues<T>()))
            {
                button.OnClick += HandleClick;
                button.SetOption(option, type);
            }
        }

        description?.Text = TacticNames.Description(opt, type);
        value?.Text = TacticNames.Name(opt, type);
        SetOptionActive(TacticNames.Number(opt));
    }

    public void SetOptionActive(int id)
    {
        _value = id;
        Array.ForEach(options, option => option.SetActive(option.GetOption() == id));
    }

    private void HandleClick(int id)
    {
        if (id != _value)
        {
            // Moves only the highlight; the description and value texts change with the next
            // SetOption.
            SetOptionActive(id);
            OnOptionSelected?.Invoke(id);
        }
    }
}
