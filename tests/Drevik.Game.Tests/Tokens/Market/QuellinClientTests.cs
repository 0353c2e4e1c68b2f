/*
 * Checks the requests that QuellinClient sends and how it treats the answers, over HTTP against a
 * loopback server. The base class supplies the server and a client, and its Finish and Failure
 * give a call's result or its exception. Reads are tried first, then paging, sell orders, burns,
 * page updates and token creation. Tests that need another environment, key or address build their
 * own client. Many checks compare exact text, so a change in field order, indentation or escaping
 * shows up here.
 */
using System.Text;
using System.Text.RegularExpressions;
using Drevik.Game.Tokens.Market;
using Drevik.Game.Tokens.Market.Quellin;
using Newtonsoft.Json;

namespace Drevik.Game.Tests.Tokens.Market;

public sealed partial class QuellinClientTests : TokenPlatformTest
{
    private const string Wallet = "0xA11ce";

    [Fact]
    public void ReadsEachRecordFromItsPathOutOfTheEnvelope()
    {
        // The answers vary on purpose: one has a field that the test does not read, and
        // totalSupply comes once as text and once as a number. Each must still be read.
        Serve(
            ("/games/com.pelmora.drevik", LoopbackReply.Json(
                """{"response":{"fqGn":"com.pelmora.drevik","createdAt":17,"displayName":"Drevik","extra":1,"appInfoList":[{"platform":"desktop"}]}}""")),
            (Game + "/", LoopbackReply.Json("""{"response":[]}""")),
            ($"/user/{Wallet}/tokens/com.pelmora.drevik/", LoopbackReply.Json("""{"response":[{"fqTn":"t","totalSupply":"1","displayName":"Ash"}]}""")),
            (Game + "/weapons/ab12/", LoopbackReply.Json(
                """{"response":{"fqTn":"com.pelmora.drevik.weapons.ab12","totalSupply":1,"properties":{"b":{"displayName":"Rarity","value":"Epic","propertyOrder":"0"}},"mutableProperties":{"z":{"displayName":"Gold","value":"2"},"a":{"displayName":"Gems","value":"1"}}}}""")));

        var game = Finish(Client.GetGameInfo("com.pelmora.drevik"));
        Assert.Equal(("com.pelmora.drevik", 17, "Drevik", "desktop"), (game!.fqGn, game.createdAt, game.displayName, game.appInfoList![0].platform));
        Assert.Empty(Finish(Client.GetGameTokens())!);
        Assert.Equal("Ash", Assert.Single(Finish(Client.GetUserTokens(Wallet))!).displayName);

        var token = Finish(Client.GetToken("com.pelmora.drevik.weapons.ab12"))!;
        Assert.Equal("Epic", token.properties!["b"].value);
        // The order of the answer is kept, z before a, and not sorted by key.
        Assert.Equal(["Gold", "Gems"], token.mutableProperties!.Values.Select(property => property.displayName));

        // Reads carry neither the key nor a request id; only null, a missing header, passes here.
        Assert.All(Server.Requests, request => Assert.Equal(("GET", null, null), (request.Method, request.Header("X-Auth-Key"), request.Header("X-Harbrine-Request-Id"))));
    }

    /// <summary>
    /// The game's name is taken out wherever it stands, and what is left is split at the dots with
    /// each part escaped. Taken from the middle, it leaves "other..x", hence "other//x". In the
    /// last row the dots of "../" are separators too, so they vanish and only escaped slashes
    /// remain between empty parts.
    /// </summary>
    [Theory]
    [InlineData("com.pelmora.drevik.weapons.0123456789", Game + "/weapons/0123456789/")]
    [InlineData("other.com.pelmora.drevik.x", Game + "other//x/")]
    [InlineData("com.pelmora.drevik.weapons.a/../../games?x=1#f", Game + "/weapons/a%2F//%2F//%2Fgames%3Fx%3D1%23f/")]
    public void ATokenNameBecomesOneEscapedSegmentPerDottedPart(string fqtn, string path)
    {
        Assert.Null(Finish(Client.GetToken(fqtn)));
        Assert.Equal(path, Server.Last.Target);
    }

    [Fact]
    public void AWalletIsEscapedWherePathsAndQueriesHoldItAndNeverClimbs()
    {
        // The slash, the question mark and the ampersand are escaped, so a wallet's text can
        // neither add a path segment nor set a page of its own.
        Finish(Client.GetUserTokens("a/b?c&d e"));
        Finish(Client.GetUserOffers("x&page=9", 12));
        Assert.Equal(
            ["/user/a%2Fb%3Fc%26d%20e/tokens/com.pelmora.drevik/", "/marketplace/sell-offers/com.pelmora.drevik?userAddress=x%26page%3D9&orderBy=ID_ASC&page=12"],
            Server.Requests.Select(request => request.Target));

        // Escaping does not change these three, yet in a path they would climb, stand still or
        // leave a gap, so they are refused.
        foreach (string wallet in (string[])["..", ".", ""])
        {
            Assert.IsType<ArgumentException>(Failure(Client.GetUserTokens(wallet)));
            Assert.IsType<ArgumentException>(Failure(Client.GetUserAllOffers(wallet)));
        }

        // Still the two requests from above: the bad wallets were turned away before anything was
        // sent.
        Assert.Equal(2, Server.Requests.Count);
    }

    /// <summary>
    /// The number of pages is known only from the first answer, so one request goes out even when
    /// the total is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void AllOffersArePagesAskedForOneAfterTheOther(int totalPages, int requests)
    {
        Server.Answer = request =>
        {
            // The page is the query's last character, which works for the single-digit pages used
            // here. It becomes part of the ids, so page 2 answers 20 and 21, and the order of the
            // ids shows the order of the pages.
            string page = request.Query[^1..];
            return LoopbackReply.Json($$$"""{"response":{"totalPages":{{{totalPages}}},"items":[{"id":{{{page}}}0,"price":5},{"id":{{{page}}}1,"createdAt":1735000000000}]}}""");
        };

        var offers = Finish(Client.GetUserAllOffers(Wallet));

        Assert.Equal(Enumerable.Range(0, requests).SelectMany(page => (int[])[page * 10, (page * 10) + 1]), offers.Select(offer => offer.id));
        // An offer's time does not fit in 32 bits and must come through whole.
        Assert.Equal(1735000000000, offers[1].createdAt);
        Assert.Equal(
            Enumerable.Range(0, requests).Select(page => $"userAddress={Wallet}&orderBy=ID_ASC&page={page}"),
            Server.Requests.Select(request => request.Query));
    }

    [Fact]
    public void AMissingPageFailsAllOffersAndAMissingTokenLeavesAGap()
    {
        Server.Answer = request => request.Query.EndsWith("page=1", StringComparison.Ordinal)
            ? LoopbackReply.Empty(500)
            : LoopbackReply.Json("""{"response":{"totalPages":3,"items":[{"id":1}]}}""");
        Assert.IsType<InvalidOperationException>(Failure(Client.GetUserAllOffers(Wallet)));
        // Page 0 and the failing page 1 were asked for; page 2 was not, because the failure ends
        // the walk.
        Assert.Equal(2, Server.Requests.Count);

        // One token gets a server error and another gets broken JSON. Both must become null in
        // their own places, so the results still line up with the names asked for.
        Server.Answer = request => request.Path.Contains("/b/", StringComparison.Ordinal)
            ? LoopbackReply.Empty(500)
            : request.Path.Contains("/c/", StringComparison.Ordinal) ? LoopbackReply.Text("{\"response\": <html>") : LoopbackReply.Json("""{"response":{"displayName":"A"}}""");
        var tokens = Finish(Client.GetTokens(["x.a", "x.b", "x.c", "x.d"]));
        Assert.Equal(["A", null, null, "A"], tokens.Select(token => token?.displayName));
        Assert.Contains(Warnings, line => line.Contains("answered 500: Internal Server Error", StringComparison.Ordinal));
    }

    [Fact]
    public void ASellOrderIsIndentedJsonInOrderWithTheKeyAndAFreshRequestId()
    {
        // A client for the other environment, with a key of its own, to compare with the base's
        // client, whose key is empty.
        var client = new QuellinClient(QuellinServerEnvironment.Prod, new ServerSettings { TokenBackendUrl = Server.Url, TokenBackendKey = "k3y" });
        Assert.True(Finish(Client.SellToken("FIXED", "com.pelmora.drevik.weapons.a", 25)));
        Assert.True(Finish(client.SellToken("FIXED", "t", 10)));

        var (first, second) = (Server.Requests[0], Server.Requests[1]);
        Assert.Equal(("POST", "/marketplace-v2/manage/add-sell-order-pk/"), (first.Method, first.Target));
        Assert.Equal("application/json", first.Header("Content-Type"));
        // Compared as a whole, so the order of the fields, the two-space indent and the bare \n
        // line ends all matter.
        Assert.Equal(
            "{\n  \"seller\": \"\",\n  \"fqTn\": \"com.pelmora.drevik.weapons.a\",\n  \"price\": 25,\n  \"orderType\": \"FIXED\",\n  \"amount\": 1\n}",
            first.Text);
        // An empty key is still sent as an empty header, unlike on reads, where the header is
        // missing.
        Assert.Equal(("", "k3y"), (first.Header("X-Auth-Key"), second.Header("X-Auth-Key")));
        Assert.All([first, second], request => Assert.Matches(RequestId(), request.Header("X-Harbrine-Request-Id")));
        Assert.NotEqual(first.Header("X-Harbrine-Request-Id"), second.Header("X-Harbrine-Request-Id"));
    }

    [Fact]
    public void ABurnIsTrueOnlyForASuccessAndTheRefusalIsLogged()
    {
        Server.Answer = _ => LoopbackReply.Text("no such token", 404);
        Assert.False(Finish(Client.BurnToken(Wallet, "t")));
        Assert.Contains(Warnings, line => line.Contains("no such token", StringComparison.Ordinal));
        // The body is parsed and written again without indentation, so only the fields, their
        // order and their values are compared.
        Assert.Equal(
            ("POST", "/tokens/manage/burn/", """{"from":"0xA11ce","fqTn":"t","quantity":1}"""),
            (Server.Last.Method, Server.Last.Target, JsonConvert.SerializeObject(JsonConvert.DeserializeObject(Server.Last.Text))));

        // An empty body is enough: with nothing to read, only the status can make the burn count
        // as done.
        Server.Answer = _ => LoopbackReply.Empty(200);
        Assert.True(Finish(Client.BurnToken(Wallet, "t")));
    }

    [Fact]
    public void RefusalsAreNoneWhileGarbageSilenceAndNoServerFail()
    {
        // An error status gives null even though the body could be read, so callers must expect
        // null without an exception.
        foreach (int status in (int[])[401, 500])
        {
            Server.Answer = _ => LoopbackReply.Json("""{"response":{"displayName":"X"}}""", status);
            Assert.Null(Finish(Client.GetGameInfo("g")));
        }

        // A success status with an unreadable body throws instead, so a broken answer is not
        // mistaken for a refusal.
        Server.Answer = _ => LoopbackReply.Text("<html>down</html>");
        Assert.IsType<JsonReaderException>(Failure(Client.GetGameTokens()));
        // The game's createdAt is read as a 32-bit number, and 99999999999 is beyond its range.
        Server.Answer = _ => LoopbackReply.Json("""{"response":{"createdAt":99999999999}}""");
        Assert.IsType<JsonReaderException>(Failure(Client.GetGameInfo("g")));
        Server.Answer = _ => LoopbackReply.Garbage;
        Assert.IsType<HttpRequestException>(Failure(Client.GetGameTokens()));

        // Not in a using statement, because disposing this server midway is the step that ends the
        // waiting call.
        var silent = new LoopbackServer { Answer = _ => LoopbackReply.Nothing };
        var waiting = new QuellinClient(QuellinServerEnvironment.Stage, new ServerSettings { TokenBackendStagingUrl = silent.Url })
            .SellToken("FIXED", "t", 10);
        // Thirty frames without an answer must neither finish nor fail the call.
        RunFrames(30);
        Assert.False(waiting.IsCompleted);
        silent.Dispose();
        Assert.IsType<HttpRequestException>(Failure(waiting));

        // Only the staging address is filled in, and a production client must not fall back on it.
        // It has no server, and its calls fail.
        var nowhere = new QuellinClient(QuellinServerEnvironment.Prod, new ServerSettings { TokenBackendStagingUrl = Server.Url });
        Assert.False(nowhere.HasServer);
        Assert.IsType<InvalidOperationException>(Failure(nowhere.GetGameTokens()));
    }

    [Fact]
    public void APageUpdateSendsDataThenBothPicturesAsPng()
    {
        Server.Answer = _ => LoopbackReply.Json("""{"response":{"txHash":"0x5","description":"ok"}}""");
        var picture = Sprite.Paint("dot", new Vector2(4, 4), canvas => canvas.Clear(SkiaSharp.SKColors.Gold));

        var answer = Finish(Client.UpdateMetaDataMultipart("Drevik", "Dig & battle", picture, picture));

        Assert.Equal("0x5", answer!.txHash);
        Assert.Equal("/games/manage/com.pelmora.drevik/update-metadata-multipart", Server.Last.Target);
        Assert.StartsWith("multipart/form-data", Server.Last.Header("Content-Type"), StringComparison.Ordinal);
        string body = Encoding.Latin1.GetString(Server.Last.Body);
        string[] order = ["name=data", "\"displayName\": \"Drevik\"", "\"imageUrl\": null", "name=image; filename=image.png", "\u0089PNG",
            "name=backgroundImage; filename=backgroundImage.png", "\u0089PNG"];
        // Each search starts where the last one matched, so the parts must come in this order. The
        // second PNG mark cannot match the first picture, because the second part's name is found
        // between them. A missing part gives -1 and is named in the failure.
        int at = 0;
        foreach (string part in order)
        {
            at = body.IndexOf(part, at, StringComparison.Ordinal);
            Assert.True(at >= 0, part);
        }

        Assert.Single(Regex.Matches(body, "Content-Type: application/json; charset=utf-8"));
        // Together with the line above, this shows that only the data part states a content type;
        // the two pictures have none.
        Assert.Single(Regex.Matches(body, "Content-Type:"));
        Assert.NotEmpty(Server.Last.Header("X-Harbrine-Request-Id")!);
    }

    [Fact]
    public void AnArtifactBecomesATokenRequest()
    {
        var artifact = new Artifact
        {
            id = "9f1c-2b7e-44aa-8d01",
            name = "Emberfang",
            tier = ArtifactTier.Rare,
            properties = [new() { type = ArtifactPropertyType.AttackPercent, value = 12.5f }, new() { type = ArtifactPropertyType.Gold, value = 2f }],
        };

        Finish(Client.CreateToken(artifact));
        var request = JsonConvert.DeserializeObject<TokenRequest>(Server.Last.Text)!;
        Assert.Equal("/tokens/manage/create", Server.Last.Target);
        // The token's last part is the id without dashes, cut to ten characters:
        // 9f1c-2b7e-44aa-8d01 becomes 9f1c2b7e44. The name serves as the description and, in
        // capitals, as the display name.
        Assert.Equal(("", true, 1, "Emberfang", "EMBERFANG", "com.pelmora.drevik.weapons.9f1c2b7e44"),
            (request.imageUrl, request.displayInDiscovery, request.amount, request.description, request.displayName, request.fqTn));
        // The relic's properties are numbered from 1 in their own order and go among the mutable
        // ones. Its tier goes among the fixed ones, numbered from 1 again.
        Assert.Equal(["additionalProp1:AttackPercent=12.5", "additionalProp2:Gold=2"],
            request.mutableProperties.Select(pair => $"{pair.Key}:{pair.Value.displayName}={pair.Value.value}"));
        Assert.Equal(("additionalProp1", "Rarity", "Rare"), (request.properties.Keys.Single(), request.properties.Values.Single().displayName, request.properties.Values.Single().value));

        Finish(Client.CreateTokenMultipart(artifact));
        Assert.Equal("/tokens/manage/create-multipart", Server.Last.Target);
        // In the multipart form an "image" field closes the data, and the line break and dashes
        // after the brace mark the end of that part. The imageUrl field of the plain form must be
        // absent.
        Assert.Contains("\"fqTn\": \"com.pelmora.drevik.weapons.9f1c2b7e44\",\n  \"image\": \"image\"\n}\r\n--", Server.Last.Text, StringComparison.Ordinal);
        Assert.StartsWith("{\n  \"imageUrl\": \"\",\n  \"displayInDiscovery\": true,", Server.Requests[0].Text, StringComparison.Ordinal);
        Assert.DoesNotContain("imageUrl", Server.Last.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The whole header must be a lower-case hexadecimal id grouped 8-4-4-4-12; the anchors rule
    /// out braces or extra text.
    /// </summary>
    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex RequestId();
}
