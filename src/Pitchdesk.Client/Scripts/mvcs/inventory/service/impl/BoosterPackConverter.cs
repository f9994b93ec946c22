/*
 * Turns the server's pack definitions into catalogue entries, matching each definition id to a
 * BoosterPackType by name. Known packs are filled in place in BoosterPackModel, so code that looks
 * up the same id there shares the data.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using InventoryConstants = Generated.Tallis.Modules.Inventory.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.inventory.service.impl;

/// <summary>Fills the pack catalogue with the kinds of pack that the client knows.</summary>
public sealed class BoosterPackConverter : IConverter<InventoryConstants, List<BoosterPackVO>>
{
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;

    public List<BoosterPackVO> Convert(InventoryConstants model) =>
        [.. model.Packs.Values.Select(definition => Fill(definition.PackDefinitionId)).OfType<BoosterPackVO>()];

    /// <summary>
    /// Gives null for an id without a matching type, which Convert then filters out: "basic_pack"
    /// is filled, while an unknown id is logged and the other packs still load.
    /// </summary>
    private BoosterPackVO? Fill(string id)
    {
        if (!EnumUtil.TryParse(id, out BoosterPackType type))
        {
            Log.Error($"Cannot handle PackDefinitionId: {id}");
            return null;
        }

        var pack = BoosterPackModel.GetById(new ObjectId(id));
        pack.updateTimeStamp = GameTimer.Now;
        pack.type = type;
        return pack;
    }
}
