/*
 * Turns each update into a sorted list for the view, and turns a row's request into a popup with
 * the headline and body of that factor.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.view;

/// <summary>Lists the factors of the dynamics, and opens the explanation of one.</summary>
public sealed class SquadDynamicListMediator : AbstractSquadDynamicMediator<SquadDynamicListView>
{
    [Inject] public PopupInfoSignal InfoSignal { get; set; } = null!;

    public Signal<SquadDynamicPropertyVO> RequestSquadDynamicInfoSignal { get; } = new();

    protected override void OnRegister()
    {
        Listen(RequestSquadDynamicInfoSignal, OnRequestInfo);
        // Rows inject a signal of this type, so it is bound before the base class can bring in
        // data.
        View.InjectionBinder.BindValue(RequestSquadDynamicInfoSignal);
        base.OnRegister();
    }

    /// <summary>
    /// Sorted by sortingId, then by key; without dynamics the view gets null.
    /// </summary>
    protected override void OnUpdated(SquadDynamicVO? dynamics) => View.Data = dynamics?.properties.Values.Order().ToList();

    private void OnRequestInfo(SquadDynamicPropertyVO property)
    {
        // The enum name is part of both text keys, so renaming a Field member means renaming its
        // texts.
        var name = StringUtil.CamelCaseToUnderScore($"{property.key}");
        InfoSignal.Dispatch(new($"squad_dynamic_{name}_info_headline", $"squad_dynamic_{name}_info_body"));
    }
}
