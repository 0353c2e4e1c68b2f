/*
 * Keeps one pool of chests that ChestRoomView fills on opening, asks about after each prize and
 * cleans at the end.
 */
namespace Drevik.Game.Meta.ChestRoom.Room;

/// <summary>The grid of chests, made once and closed again for every visit.</summary>
public sealed class ChestArea : Component
{
    internal SceneObject chest = null!;
    internal SceneObject chestGrid = null!;
    internal List<Chest> chests = [];

    public void FillGrid(int count, ChestRoomView view)
    {
        // Makes only the shortfall: nine on a first visit for nine, none on the next.
        while (chests.Count < count)
        {
            var made = chest.Instantiate(chestGrid);
            made.SetActive(true);
            chests.Add(made.Get<Chest>()!);
        }

        // Staggers the chests' delays: 0, 0.1, up to 0.8 seconds for nine.
        for (var i = 0; i < chests.Count; i++)
            chests[i].SetUp(0.1f * i, view);
    }

    public bool IsChestAvailable() => chests.Exists(candidate => !candidate.isOpen);

    public void Clean()
    {
        foreach (var candidate in chests)
            candidate.Clean();
    }

    public bool isInitialized() => chests.Count > 0;
}
