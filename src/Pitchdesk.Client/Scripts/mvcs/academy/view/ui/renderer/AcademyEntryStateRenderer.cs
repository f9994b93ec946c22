using com.brambleworks.pitchdesk.util;
using mvcs.academy.model;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace mvcs.academy.view.ui.renderer;

/// <summary>Dims a youth's row once he has had his card of the period, or has grown too old for the academy.</summary>
public sealed class AcademyEntryStateRenderer : Component, IRenderer<AcademyPlayerEntryVO>, IInjectableListElement
{
    public const float DimmedAlpha = 0.5f;

    [Inject] public HasMaxAgeProvider GetHasMaxAge { get; set; } = null!;

    public Widget? target { get; init; }

    public AcademyPlayerEntryVO? Data
    {
        get;
        set
        {
            field = value;

            // A row without a youth is only ever seen while the list recycles it.
            (target ?? GetComponent<Widget>())?.Alpha = value is null || (value.action is null && !GetHasMaxAge(value)) ? 1 : DimmedAlpha;
        }
    }
}
