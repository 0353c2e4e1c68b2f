using System.Security.Cryptography;
using System.Text;

namespace Drevik.Game.Tokens.Market;

/// <summary>
/// Pictures from the token platform, each fetched once into the player's folder and read from there ever after. Addresses
/// come from servers, so only http and https are fetched, and the file name is the address's last segment with every
/// character outside letters, digits, ".", "_" and "-" escaped: no address can name a file outside the cache.
/// </summary>
public static class ImageHelper
{
    public const string CacheFolderName = "ImageCache";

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

        byte[] file = await File.ReadAllBytesAsync(path);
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

        string last = url[(url.LastIndexOf('/') + 1)..];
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
            var result = await Http.Download(url, path);
            if (!result.IsSuccess)
                GameLog.LogWarning($"The picture at \"{url}\" did not come: {result.Error}");
        }
        finally
        {
            Downloads.Remove(path);
        }
    }
}
