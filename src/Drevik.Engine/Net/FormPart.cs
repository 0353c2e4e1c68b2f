using System.Text;

namespace Drevik.Engine.Net;

/// <summary>One named part of a multipart form.</summary>
public sealed record FormPart(string Name, HttpContent Content, string? FileName = null)
{
    public static FormPart Json(string name, string json) =>
        new(name, new StringContent(json, Encoding.UTF8, "application/json"));

    /// <summary>A file with no content type of its own.</summary>
    public static FormPart File(string name, string fileName, byte[] bytes) => new(name, new ByteArrayContent(bytes), fileName);
}
