namespace Drevik.Game.Meta.ChestRoom.Room;

/// <summary>The room's row of keys: lit while they can still open a chest.</summary>
public sealed class KeyArea : Component
{
    internal SceneObject keyTemplate = null!;
    internal List<KeyVisual> keys = [];

    public int AvailableKeys => keys.Count(key => key.isKeyEnable);

    /// <summary>
    /// Lights unlit keys until <paramref name="count"/> were lit by this call; on the first visit, when there are not enough
    /// icons for the rest, makes that many, lit.
    /// </summary>
    public void SetKeys(int count)
    {
        var enabled = 0;
        foreach (var key in keys)
        {
            if (enabled < count && key.CanBeEnable())
                enabled++;
        }

        var rest = count - enabled;
        if (rest <= keys.Count)
            return;

        for (var i = 0; i < rest; i++)
        {
            var made = keyTemplate.Instantiate(Object);
            made.SetActive(true);
            var key = made.Get<KeyVisual>()!;
            key.Enable();
            keys.Add(key);
        }
    }

    public bool UseAKey()
    {
        var key = keys.Find(candidate => candidate.isKeyEnable);
        if (key is null)
            return false;

        key.Disable();
        return true;
    }

    public bool IsAKeyAvailable() => keys.Exists(key => key.isKeyEnable);

    public void Dispose()
    {
        foreach (var key in keys)
            key.Dispose();
        keys.Clear();
    }
}
