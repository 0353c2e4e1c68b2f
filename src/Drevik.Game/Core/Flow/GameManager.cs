namespace Drevik.Game.Core.Flow;

/// <summary>Roots the level's world, and shows or hides it as a whole.</summary>
public sealed class GameManager : Component
{
    public void Open() => Object.SetActive(true);

    public void Close() => Object.SetActive(false);
}
