/*
 * Keeps one record for each account with the manager's name and location, and serves it as a model
 * beside constants from the data files. The record is made when the account is created, and
 * patches then change it in place. Reads go through Of, so they rely on that creation having run
 * first.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Metadata;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>The manager's name and time zone, and the options that steer the client's reminders and level of detail.</summary>
public sealed class MetadataModule(Backend backend) : ServerModule(backend, ModuleType.Metadata)
{
    private const int MaxTextLength = 64;

    private readonly Documents<MetadataServerModel> _managers = backend.Documents<MetadataServerModel>("metadata");

    public MetadataServerModel Of(string accountId) => _managers.Get(accountId);

    protected override void Register()
    {
        // Early, so that the other listeners find the record.
        On<AccountCreated>(Create, order: -100);
        Handle<PatchRequest>(ClientRequestType.PatchMetadata, Patch);
        Handle<GetQualityOptionsRequest>(ClientRequestType.GetQualityOptions, QualityOptions);
        Model(ModelType.Metadata, Of);
        Constants(ModelType.Constants, () => DataFiles.Load<ConstantsServerModel>("metadata"));
    }

    private void Create(AccountCreated account) => _managers.Put(account.AccountId, new MetadataServerModel
    {
        AccountId = account.AccountId,
        Created = Now.ToStamp(),
        Updated = Now.ToStamp(),
    });

    private void Patch(string accountId, PatchRequest request)
    {
        var manager = Of(accountId);
        manager.ManagerName = Patched(manager.ManagerName, request.ManagerName, GameCode.NameNotAllowed);
        // Both fields take the same value, and a blank request sets CurrentLocation back to
        // Location.
        manager.Location = manager.CurrentLocation = Patched(manager.Location, request.Location, GameCode.InvalidTimeZone);
        manager.Updated = Now.ToStamp();
    }

    /// <summary>
    /// Blank text means no change, so a patch can carry the name alone. The length is checked
    /// before trimming: 64 characters pass, 65 are refused even if some are outer spaces. A tab is
    /// a control character and is refused, not trimmed.
    /// </summary>
    private static string Patched(string current, string wanted, GameCode refusal)
    {
        Refusal.If(wanted.Length > MaxTextLength || wanted.Any(char.IsControl), refusal);
        return string.IsNullOrWhiteSpace(wanted) ? current : wanted.Trim();
    }

    // Every desktop can draw the players in 3D.
    private static GetQualityOptionsResponse QualityOptions(string accountId, GetQualityOptionsRequest request) =>
        new() { Options = new QualityOptions { CharacterDetails = QualityLevel.High } };
}
