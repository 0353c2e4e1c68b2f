/*
 * Uses the save key itself as the file name inside the data folder, and throws when the host has
 * no such folder.
 */
namespace Drevik.Game.Core.Saves;

/// <summary>Keeps each save as a file in the player's folder.</summary>
public sealed class FileOnDiskSaver : Saver
{
    protected override void OnSave(string key, string text) => AtomicFile.WriteText(PathOf(key), text);

    protected override bool OnTryLoad(string key, out string text)
    {
        var found = File.Exists(PathOf(key));
        text = found ? StoredFile.ReadText(PathOf(key)) : "";
        return found;
    }

    /// <summary>
    /// File.Delete does not throw when the file is missing.
    /// </summary>
    protected override void OnClear(string key) => File.Delete(PathOf(key));

    private static string PathOf(string key) =>
        Path.Join(Runtime.Host.DataFolder ?? throw new InvalidOperationException("The game has no data folder."), key);
}
