using Newtonsoft.Json;

namespace Drevik.Game.Core.Saves;

/// <summary>Loads the JSON saves, watches them for changes and writes them back.</summary>
public sealed class SaveManager : Component
{
    /// <summary>Writes what changed at the end of every frame.</summary>
    internal bool autoSaveOnChange;

    /// <summary>Otherwise, writes what changed every <see cref="autoSaveTime"/> seconds of real time.</summary>
    internal bool autoSave;

    internal int autoSaveTime = 5;
    internal Saver saver = null!;

    private readonly List<SaveInfo> savables = [];
    private float nextSaveTime;

    public bool IsDirty => savables.Exists(info => info.IsDirty);

    /// <summary>Registers a save and fills it from its stored text. The callback hears whether there was a usable one.</summary>
    public void TryLoad(string saveKey, ISavable newSavable, Action<bool>? onComplete = null)
    {
        var info = new SaveInfo(newSavable, saveKey);
        savables.Add(info);
        newSavable.OnChanged += () => info.IsDirty = true;

        var loaded = saver.TryLoad(saveKey, out var text) && TryFill(info, text);
        onComplete?.Invoke(loaded);
    }

    public void Save()
    {
        foreach (var info in savables)
        {
            if (!info.IsDirty)
                continue;

            saver.Save(info.SaveKey, Json.Write(info.Savable.Save));
            info.IsDirty = false;
        }
    }

    /// <summary>Deletes the stored texts and leaves the records in memory alone.</summary>
    public void Clear()
    {
        foreach (var info in savables)
            saver.Clear(info.SaveKey);
    }

    protected override void OnEnable() => Preferences.Committing += AutoSave;

    protected override void OnDisable() => Preferences.Committing -= AutoSave;

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            Save();
    }

    protected override void OnQuit() => Save();

    private void AutoSave()
    {
        if (autoSaveOnChange)
        {
            Save();
        }
        else if (autoSave && nextSaveTime > 0f)
        {
            nextSaveTime -= Clock.UnscaledDelta;
        }
        else if (autoSave)
        {
            nextSaveTime = autoSaveTime;
            Save();
        }
    }

    private bool TryFill(SaveInfo info, string text)
    {
        if (IsUsable(text, info.Savable.Save.GetType()))
        {
            Json.Populate(text, info.Savable.Save, JsonFill.Replace);
            return true;
        }

        var aside = $"{info.SaveKey}.damaged";
        saver.Save(aside, text);
        if (Salvage(text, info.Savable.Save.GetType()) is [var first, ..] unfit)
        {
            // One value of the wrong kind costs that value alone: the rest is kept, and the mended record stored at once.
            Json.PopulateWhatFits(text, info.Savable.Save, JsonFill.Replace);
            info.IsDirty = true;
            EngineLog.Warning($"The save \"{info.SaveKey}\" holds {unfit.Count} unreadable value(s), the first at {first}. "
                + $"It was set aside as \"{aside}\" and the rest is kept.");
            return true;
        }

        saver.Clear(info.SaveKey);
        EngineLog.Warning($"The save \"{info.SaveKey}\" is damaged. It was set aside as \"{aside}\" and starts afresh.");
        return false;
    }

    /// <summary>The values that a whole, well-formed text could not give; null when what is left is no sound record.</summary>
    private static List<string>? Salvage(string text, Type type)
    {
        try
        {
            var scratch = (Save)Activator.CreateInstance(type)!;
            var unfit = Json.PopulateWhatFits(text, scratch, JsonFill.Replace);
            return unfit.Count > 0 && scratch.IsSound() ? unfit : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Tried on a scratch record, so that a text that breaks halfway leaves nothing behind in the real one.
    private static bool IsUsable(string text, Type type)
    {
        try
        {
            var scratch = (Save)Activator.CreateInstance(type)!;
            Json.Populate(text, scratch, JsonFill.Replace);
            return scratch.IsSound();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private sealed record SaveInfo(ISavable Savable, string SaveKey)
    {
        public bool IsDirty { get; set; }
    }
}
