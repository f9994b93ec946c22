using Generated.Tallis.Modules.Squad;

namespace Pitchdesk.LocalServer;

/// <summary>Players who are in no squad but must be found by id, such as those on the market or in the academy.</summary>
public sealed class Players(Backend backend) : ServerService(backend)
{
    private readonly Documents<FieldPlayerServerModel> _players = backend.Documents<FieldPlayerServerModel>("players");

    public FieldPlayerServerModel? Find(string playerId) => _players.Find(playerId);

    public void Save(FieldPlayerServerModel player) => _players.Put(player.Id, player);

    public void Delete(string playerId) => _players.Remove(playerId);
}
