/*
 * Holds a list of options, shows the chosen one through a renderer found on optionRenderer, and
 * moves through them with two buttons. SetOptions fills the list and goes back to the first entry
 * without dispatching; after that, either Selection or a button click moves _index. Both report
 * the new index, not the option, through valueChangedSignal, so listeners need a list in the same
 * order.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>Steps through a list of options with a plus and a minus button.</summary>
public sealed class UIOfferSelector : Component
{
    private readonly List<object> _options = [];
    private int _index;
    private IRenderer<object>? _renderer;
    private bool _buttonsEnabled = true;

    public required SceneObject optionRenderer { get; init; }
    public required Button plus { get; init; }
    public required Button minus { get; init; }

    /// <summary>The index of the option chosen.</summary>
    public Signal<int> valueChangedSignal { get; } = new();

    public object? Selection
    {
        get => _index < _options.Count ? _options[_index] : null;
        set
        {
            if (!FindRenderer())
            {
                return;
            }

            // With no options the value is still displayed, though reading Selection back gives
            // null.
            if (_options.Count == 0)
            {
                _index = 0;
                _renderer!.Data = value;
                UpdateButtons();
                return;
            }

            var found = _options.FindIndex(option => Equals(option, value));
            // An unknown value is displayed as it is while the index falls back to 0, and no
            // signal is sent.
            if (found < 0)
            {
                Log.Warning($"OfferSelector: Option {value} not Found");
                _index = 0;
                _renderer!.Data = value;
                return;
            }

            // Compared before the renderer takes the new value, since afterwards the two would be
            // equal every time. Selecting what is already shown therefore dispatches nothing.
            var changed = !Equals(_renderer!.Data, value);
            _index = found;
            _renderer.Data = value;
            UpdateButtons();
            if (changed)
            {
                valueChangedSignal.Dispatch(_index);
            }
        }
    }

    public void SetOptions(IEnumerable<object> options)
    {
        _options.Clear();
        _options.AddRange(options);
        _index = 0;
        if (FindRenderer() && _options.Count > 0)
        {
            _renderer!.Data = _options[0];
            UpdateButtons();
        }
    }

    public void SetEnabled(bool enabled)
    {
        _buttonsEnabled = enabled;
        UpdateButtons();
    }

    /// <summary>
    /// Sets both buttons without regard to the ends of the list, and lasts only until the next
    /// UpdateButtons.
    /// </summary>
    public void ForceButtonEnabled(bool enabled) => (plus.Interactable, minus.Interactable) = (enabled, enabled);

    /// <summary>Lets the buttons step as far as the options go, or holds both off while the talks wait.</summary>
    public void SetInteractable(bool interactable)
    {
        if (interactable)
        {
            // Goes through UpdateButtons, so at the first option minus stays locked even though
            // the selector is released.
            SetEnabled(true);
        }
        else
        {
            ForceButtonEnabled(false);
        }
    }

    protected override void OnStart()
    {
        plus.OnClick.Add(() => Step(1));
        minus.OnClick.Add(() => Step(-1));
        // The other callers of FindRenderer carry on without a renderer; from the start on, a
        // missing one is an error.
        if (!FindRenderer())
        {
            throw new InvalidOperationException("No Option Renderer Found!");
        }

        if (_options.Count > 0)
        {
            _renderer!.Data = _options[_index < _options.Count ? _index : 0];
        }

        UpdateButtons();
    }

    private bool FindRenderer() => (_renderer ??= optionRenderer.GetComponent<IRenderer<object>>()) is not null;

    // The ends wrap round, though the buttons offer no way past them.
    private void Step(int by)
    {
        if (_options.Count > 0)
        {
            // Adding the count keeps the remainder from going negative: with 3 options, a step of
            // -1 from index 0 gives (0 - 1 + 3) % 3 = 2.
            _index = (_index + by + _options.Count) % _options.Count;
            _renderer?.Data = _options[_index];
            UpdateButtons();
        }

        // Sent on each click, even with an empty list, when the index is 0. Listeners must check
        // it against their own list.
        valueChangedSignal.Dispatch(_index);
    }

    private void UpdateButtons()
    {
        var hasOptions = _options.Count > 0;
        // Hiding depends on SetEnabled and on there being options; being clickable depends only on
        // the position in the list.
        plus.SceneObject.SetActive(hasOptions && _buttonsEnabled);
        minus.SceneObject.SetActive(hasOptions && _buttonsEnabled);
        plus.Interactable = _index < _options.Count - 1;
        minus.Interactable = _index > 0;
    }
}
