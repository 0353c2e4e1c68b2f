using System.Net.Http;
using Drevik.Game.Tokens.Market;
using Drevik.Tools.StandIn;
using Newtonsoft.Json.Linq;

namespace Drevik.Journey.Tests.Tokens;

/// <summary>The stand-in token platform gives every minted relic a picture of its own, which the game's picture cache takes.</summary>
public sealed class StandInPictureTests
{
    [Fact]
    public async Task Each_minted_relic_has_its_own_picture_under_its_own_cache_name()
    {
        using var servers = new StandInServers();
        using var http = new HttpClient { BaseAddress = new Uri(servers.Url) };
        // Parses each reply as a JSON object, so any other body throws, even where the caller
        // ignores the result.
        async Task<JObject> Post(string path, object body) => JObject.Parse(await (await http.PostAsync(path,
            new StringContent(Newtonsoft.Json.JsonConvert.SerializeObject(body)))).Content.ReadAsStringAsync());

        await Post("/v2/drevik/link_address", new { wallet_address = "0xfeed" });
        var relics = new List<(string Id, string Name)>();
        for (int i = 0; i < 2; i++)
        {
            var made = (JObject)(await Post("/v2/drevik/generate_artifact", new { }))["newly_generated_artifact"]!;
            relics.Add(((string)made["artifact_id"]!, (string)made["fq_tn"]!));
        }

        // Before minting there is no token, so no picture either.
        Assert.Equal(404, (int)(await http.GetAsync($"{StandInServers.PicturesPath}{relics[0].Name}.png")).StatusCode);

        var pictures = new List<(string Url, byte[] Bytes)>();
        foreach (var (id, name) in relics)
        {
            await Post("/v2/drevik/mint_artifact", new { artifact_id = id });
            string game = QuellinClient.GameName;
            // Only dots after the game's name become slashes: with game "g", the name "g.a.b"
            // gives "/tokens/g/a/b/". The name must therefore begin with the game's name.
            var token = JObject.Parse(await http.GetStringAsync($"/tokens/{game}{name[game.Length..].Replace('.', '/')}/"))["response"]!;
            string url = (string)token["imageUrl"]!;
            var answer = await http.GetAsync(url);
            Assert.Equal("image/png", answer.Content.Headers.ContentType?.MediaType);
            byte[] bytes = await answer.Content.ReadAsByteArrayAsync();
            // Both bounds are inclusive, so an empty body fails.
            Assert.InRange(bytes.Length, 1, ImageHelper.MaxPictureBytes);
            Assert.NotNull(Sprite.Decode(url, bytes));
            pictures.Add((url, bytes));
        }

        Assert.NotEqual(ImageHelper.FileNameOf(pictures[0].Url), ImageHelper.FileNameOf(pictures[1].Url));
        // Arrays are compared by content, so equal bytes fetched separately would still fail.
        Assert.NotEqual(pictures[0].Bytes, pictures[1].Bytes);
    }
}
