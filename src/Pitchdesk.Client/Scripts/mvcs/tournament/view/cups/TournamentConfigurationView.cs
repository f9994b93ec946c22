/*
 * Matches configured cups to the list elements already on the page, by cup type. OnCreate gathers
 * the elements, and Config and Cup then pass each element its data. Either may be set before
 * OnStart, which renders both; until then they are only stored.
 */
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.cups;

/// <summary>The configured cups with what their winners take, and the club's own cup marked.</summary>
public sealed class TournamentConfigurationView : View
{
    private readonly Dictionary<CupType, CupConfigurationListElement> _renderers = [];
    private bool _started;

    public CupConfiguration? Config
    {
        get;
        set
        {
            field = value;
            RenderConfig();
        }
    }

    public TournamentVO? Cup
    {
        get;
        set
        {
            field = value;
            RenderCup();
        }
    }

    /// <summary>
    /// Goes straight to the gathered elements and is not stored, so it must run after OnCreate.
    /// </summary>
    public void Init(Func<CupType, bool> trophyRewardProvider)
    {
        foreach (var element in _renderers.Values)
        {
            element.Init(trophyRewardProvider);
        }
    }

    public void RenderConfig()
    {
        if (!_started)
        {
            return;
        }

        foreach (var cup in Config?.Cups ?? [])
        {
            // A configured cup without an element on the page is skipped; nothing is created for
            // it.
            if (_renderers.TryGetValue(cup.Type, out var element))
            {
                element.Cup = cup;
            }
        }
    }

    public void RenderCup()
    {
        if (_started)
        {
            foreach (var element in _renderers.Values)
            {
                // Each element gets a fresh status, so the mark leaves the old cup when another
                // becomes current. With no cup, none is marked.
                element.Status = new(Cup is not null && element.type == Cup.type);
            }
        }
    }

    protected override void OnCreate()
    {
        foreach (var element in GetComponentsInChildren<CupConfigurationListElement>(includeInactive: true))
        {
            // The type is the key: of two elements with the same type, the later one found is
            // kept.
            _renderers[element.type] = element;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        RenderConfig();
        RenderCup();
    }
}
