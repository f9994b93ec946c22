using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Holds from one version of the game up to, but not including, another.</summary>
public sealed class ClientVersionValidator : TimelessProductValidator
{
    public override bool ValidateRule(Rule r, ProductVO p, long now) =>
        (r.ClientVersion.Min == "" || VersionUtil.ValidateMinVersion(r.ClientVersion.Min))
        && (r.ClientVersion.Max == "" || VersionUtil.ValidateMaxVersion(r.ClientVersion.Max));
}
