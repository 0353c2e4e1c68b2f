namespace Drevik.Content.Meta;

/// <summary>The world boards: the local database of generated rivals, their flags and the end-of-level board.</summary>
internal sealed class WorldBoardsPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        Flags.Register(content);
        content.Scene(SceneNames.Game, scene => scene.Add(new LocalDB()));
        content.Asset(WorldBoardViews.Path, WorldBoardViews.Board);
        content.Asset("Meta/LeaderboardExample", Leaderboards.Example);
    }
}
