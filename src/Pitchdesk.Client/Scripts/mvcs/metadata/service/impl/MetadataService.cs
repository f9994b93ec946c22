/*
 * Serves the metadata constants by giving the base class the module, the model type and the parser
 * of the message; LoadProperties passes on the promise of the inherited LoadConstants.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.metadata.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Metadata;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.metadata.service.impl;

/// <summary>Subscribes to the constants of the metadata module.</summary>
public sealed class MetadataService()
    : ConstantsService<ConstantsServerModel>(ModuleType.Metadata, (int)ModelType.Constants, ConstantsServerModel.Parser), IMetadataService
{
    public IPromise<ConstantsServerModel> LoadProperties() => LoadConstants();
}
