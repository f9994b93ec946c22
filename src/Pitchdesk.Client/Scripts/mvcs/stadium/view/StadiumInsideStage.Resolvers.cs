/*
 * Finds the template for a stadium by place, time of day and level. MultiResolver puts each
 * candidate level to its resolvers in turn, and the others look up the name that GetStadiumName
 * builds, in the game's resources or in a loaded bundle. Null means not found, which lets the
 * search go on.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

public sealed partial class StadiumInsideStage
{
    /// <summary>A source of stadium templates.</summary>
    public interface IAssetResolver
    {
        Template? ResolveStadium(bool inside, bool day, int level);
    }

    /// <summary>Finds the stadiums that ship with the game.</summary>
    public sealed class ResourcesResolver : IAssetResolver
    {
        public const string RESOURCE_PATH = "Prefabs/Stadium/";

        public Template? ResolveStadium(bool inside, bool day, int level) =>
            Templates.Find(RESOURCE_PATH + GetStadiumName(inside, day, level));
    }

    /// <summary>Finds a stadium in its level's bundle, if that is loaded.</summary>
    public sealed class AssetBundleResolver(IAssetBundleLookup lookup) : IAssetResolver
    {
        private readonly IAssetBundleLookup _lookup = lookup ?? throw new ArgumentException("lookup cannot be null");

        /// <summary>
        /// Bundles go by even levels, as integer division rounds down: level 5 looks in "stadium4".
        /// </summary>
        public Template? ResolveStadium(bool inside, bool day, int level) =>
            _lookup.TryGet($"stadium{level / 2 * 2}", out var holder)
                ? holder.Bundle?.LoadAsset<Template>(GetStadiumName(inside, day, level))
                : null;
    }

    /// <summary>Asks its resolvers in order, and falls back to ever smaller stadiums.</summary>
    public sealed class MultiResolver(IEnumerable<IAssetResolver> resolvers) : IAssetResolver
    {
        private const int PreferredLevel = 4;

        private readonly IEnumerable<IAssetResolver> _resolvers = resolvers ?? throw new ArgumentException("resolvers cannot be null");

        public Template? ResolveStadium(bool inside, bool day, int level)
        {
            // The search starts no lower than PreferredLevel: level 6 tries 6, 4, 2, and level 2
            // tries 4, then 2.
            for (var candidate = Math.Max(level, PreferredLevel); candidate > 0; candidate -= 2)
            {
                // All resolvers are asked for one level before the next, so a larger stadium from
                // a later resolver wins over a smaller one from an earlier.
                foreach (var resolver in _resolvers)
                {
                    if (resolver.ResolveStadium(inside, day, candidate) is { } template)
                    {
                        return template;
                    }
                }
            }

            return null;
        }
    }
}
