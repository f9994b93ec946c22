using Generated.Tallis.Modules.Metadata;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.metadata.service.api;

/// <summary>Loads the server's options for session recording, the stable-login reminder and the community link.</summary>
public interface IMetadataService
{
    IPromise<ConstantsServerModel> LoadProperties();
}
