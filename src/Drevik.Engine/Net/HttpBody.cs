/*
 * Builds request content from JSON, raw bytes or named parts, with the content type set on the
 * body itself.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Drevik.Engine.Net;

/// <summary>Bodies for an <see cref="HttpRequest"/>.</summary>
public static class HttpBody
{
    public static HttpContent Json(string json) => Bytes(Encoding.UTF8.GetBytes(json), "application/json");

    public static HttpContent Bytes(byte[] bytes, string contentType = "application/octet-stream") =>
        new ByteArrayContent(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };

    public static HttpContent Form(params ReadOnlySpan<FormPart> parts)
    {
        var form = new MultipartFormDataContent();
        foreach (var part in parts)
        {
            // The overload that takes a file name throws on null, so a plain field has to go
            // through the other one.
            if (part.FileName is null)
                form.Add(part.Content, part.Name);
            else
                form.Add(part.Content, part.Name, part.FileName);
        }

        return form;
    }
}
