using System.Security.Cryptography;
using System.Text;

namespace Drevik.Game.Tokens.Market;

/// <summary>
/// Pictures from the token platform, each fetched once into the player's folder and read from there ever after. Addresses
/// come from servers, so only http and https are fetched, and the file name is the last segment of the address's path, with
/// its query, and every character outside letters, digits, ".", "_" and "-" escaped: no address can name a file outside the
/// cache. What a server may fill is bounded: a picture of a few megabytes, a cache of some dozens, and sides that a screen
/// could show.
/// </summary>
public static class ImageHelper
{
    public const string CacheFolderName = "ImageCache";

    /// <summary>The largest picture fetched; the token platform's are some kilobytes.</summary>
    public const long MaxPictureBytes = 4 << 20;

    /// <summary>What the cache holds at most; the pictures least recently fetched go first.</summary>
    public const long MaxCacheBytes = 64 << 20;

    // File systems allow 255 bytes in a name; longer names keep their start and gain a hash of the whole.
    private const int LongestName = 160;

    private static readonly Dictionary<string, Task> Downloads = [];

    static ImageHelper() => Runtime.Stopped += Downloads.Clear;

    /// <summary>The picture at the address, or null when it cannot be had or is no picture.</summary>
    public static async Task<Sprite?> GetRemoteSprite(string url)
    {
        if (FileNameOf(url) is not { } name)
        {
            GameLog.LogWarning($"Not fetching the picture at \"{url}\".");
            return null;
        }

        string folder = Path.Join(Runtime.Host.DataFolder ?? throw new InvalidOperationException("The game has no data folder."),
            CacheFolderName);
        Directory.CreateDirectory(folder);
        string path = Path.Join(folder, name);
        if (!File.Exists(path))
            await Fetch(url, path);
        if (!File.Exists(path))
            return null;

        byte[] file = StoredFile.ReadBytes(path, (int)MaxPictureBytes);
        if (Sprite.Decode(name, file) is { } sprite)
            return sprite;

        // Nothing but a whole successful answer is ever stored, but a server may send what is no picture: ask again next time.
        GameLog.LogWarning($"The picture from \"{url}\" cannot be read.");
        File.Delete(path);
        return null;
    }

    /// <summary>The cache file's name for an address, or null for one that is not fetched.</summary>
    internal static string? FileNameOf(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return null;

        // The segment comes from the path alone: a "/" inside the query or the fragment must not make two addresses one file.
        string whole = url.Split('#', 2)[0], path = whole.Split('?', 2)[0];
        string last = path[(path.LastIndexOf('/') + 1)..] + whole[path.Length..];
        var name = new StringBuilder();
        foreach (byte b in Encoding.UTF8.GetBytes(last))
        {
            if (char.IsAsciiLetterOrDigit((char)b) || b is (byte)'.' or (byte)'_' or (byte)'-')
                name.Append((char)b);
            else
                name.Append('%').Append(b.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        }

        if (name.Length > LongestName)
        {
            string hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(last)));
            name.Length = LongestName - hash.Length - 1;
            name.Append('-').Append(hash);
        }

        return name.ToString() is "" or "." or ".." ? null : name.ToString();
    }

    /// <summary>Deletes the oldest pictures until the cache fits its bound again.</summary>
    private static void Trim(string folder)
    {
        var files = new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).ToList();
        long kept = 0;
        foreach (var file in files)
        {
            kept += file.Length;
            if (kept > MaxCacheBytes)
                file.Delete();
        }
    }

    /// <summary>Downloads into the file, which appears only when the whole picture has come; one download per file at a time.</summary>
    private static Task Fetch(string url, string path)
    {
        if (Downloads.TryGetValue(path, out var running))
            return running;

        var download = Download(url, path);
        Downloads[path] = download;
        return download;
    }

    private static async Task Download(string url, string path)
    {
        try
        {
            var result = await Http.Download(url, path, MaxPictureBytes);
            if (!result.IsSuccess)
                GameLog.LogWarning($"The picture at \"{url}\" did not come: {result.Error}");
            else
                Trim(Path.GetDirectoryName(path)!);
        }
        finally
        {
            Downloads.Remove(path);
        }
    }
}
