using Newtonsoft.Json;

namespace Drevik.Foundation.Toolbox.Persistence;

/// <summary>A record kept as one JSON text in the preferences.</summary>
/// <remarks>It loads after its member initialisers have run and before the body of its own constructor does.</remarks>
public abstract class StorableState<T> : IDisposable where T : StorableState<T>
{
    private readonly string prefsKey;

    protected StorableState(string id)
    {
        prefsKey = id;
        Load();
    }

    public override string ToString() => Json.Write(this);

    public virtual void Dispose() => Save();

    public virtual void Save() => Preferences.SetString(prefsKey, Json.Write(this));

    /// <summary>Deletes the stored text. The record in memory keeps its values.</summary>
    public virtual void Clear() => Preferences.Delete(prefsKey);

    protected virtual void OnDeserialize(string json) => Json.Populate(json, this);

    private void Load()
    {
        string json = Preferences.GetString(prefsKey, "");
        if (json.Length == 0)
            return;

        try
        {
            // Tried on a copy first, so that a text that breaks halfway leaves nothing of itself behind.
            this.DeepCopy().OnDeserialize(json);
        }
        catch (JsonException exception)
        {
            EngineLog.Warning($"The stored record \"{prefsKey}\" cannot be read and starts afresh: {exception.Message}");
            return;
        }

        OnDeserialize(json);
    }
}
