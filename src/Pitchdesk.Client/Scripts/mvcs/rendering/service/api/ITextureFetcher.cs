using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.api;

/// <summary>Fetches one texture by its id; a new fetch needs a new fetcher.</summary>
public interface ITextureFetcher<out TTexture> : ITask<TTexture>
    where TTexture : Texture;
