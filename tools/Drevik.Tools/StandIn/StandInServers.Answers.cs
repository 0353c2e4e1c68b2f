/*
 * Answers the requests from the relics and the linked wallet, which are kept in memory only.
 * Answer picks the route: paths under /v2/ go to Backend, other POSTs to Order, and the rest are
 * matched as reads of the token platform. Backend makes relics, links the wallet and mints; a
 * relic has a wallet, and so can be sold, only once minted. Reads change state too: a wallet read
 * can complete a sale and start another, and an offers read counts towards one. Serve holds the
 * lock around Answer, so nothing here takes it.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Text;
using Drevik.Content.Artifacts;
using Drevik.Game.Tokens.Market;
using Drevik.Game.Tokens.Market.Quellin;
using Drevik.Game.Tokens.Server.Api;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Drevik.Tools.StandIn;

/// <summary>The answers of both servers, under the lock: the backend's procedures first, then the token platform's reads and orders.</summary>
public sealed partial class StandInServers
{
    private const int Price = 25;

    private static readonly string Game = QuellinClient.GameName;

    /// <summary>
    /// Mint copies this into the relic, so linking another wallet later leaves the relics already
    /// minted with the old one.
    /// </summary>
    private string _linkedWallet = "";

    private (int Status, string Text) Answer(string method, string path, NameValueCollection query, string body)
    {
        if (path.StartsWith("/v2/", StringComparison.Ordinal))
            return Backend(path, body);
        if (method == "POST")
            return Order(path, body);

        if (path.StartsWith("/user/", StringComparison.Ordinal) && path.EndsWith($"/tokens/{Game}/", StringComparison.Ordinal))
        {
            string wallet = Uri.UnescapeDataString(path["/user/".Length..path.IndexOf("/tokens/", StringComparison.Ordinal)]);
            // Sales are settled before the wallet is listed, so a relic that this read puts on
            // sale goes at the next one at the earliest. With SightingsBeforeSale at 1, the first
            // wallet read puts it on sale with 0 sightings, an offers read makes that 1, and the
            // next wallet read clears its wallet and leaves it out. The loop covers the relics of
            // every wallet, not just the one asked for.
            foreach (var relic in _relics.Where(relic => relic.OnSale && relic.Sightings >= SightingsBeforeSale))
                (relic.Wallet, relic.OnSale) = (null, false);
            var held = _relics.Where(relic => relic.Wallet == wallet).ToList();

            // The player puts a relic on sale in the wallet application, which opens on it once it shows there.
            foreach (var relic in held.Where(relic => !relic.ShownInWallet))
                (relic.ShownInWallet, relic.OnSale) = (true, true);
            return Envelope(held.Select(relic => Info(relic)).ToList());
        }

        if (path == $"/marketplace/sell-offers/{Game}")
        {
            string wallet = query["userAddress"] ?? "";
            var offered = _relics.Where(relic => relic.OnSale && relic.Wallet == wallet).ToList();
            // Only the wallet asked about is counted. An offer that reaches the limit is still in
            // this page, as the sale waits for a wallet read.
            offered.ForEach(relic => relic.Sightings++);
            return Envelope(new TokenOffersPage
            {
                currentPage = 0,
                totalPages = 1,
                size = 20,
                numberOfElements = offered.Count,
                totalElements = offered.Count,
                items = [.. offered.Select((relic, i) => new TokenOffersInfo
                {
                    id = i + 1, price = Price, amount = 1, fqTn = relic.TokenName, sellerAddress = wallet, createdAt = 1_700_000_000,
                })],
            });
        }

        if (path == $"/tokens/{Game}/")
            return Envelope(_relics.Where(relic => relic.Minted).Select(relic => Info(relic)).ToArray());
        // The game's name is kept as it is and only the rest becomes path steps: a token named
        // Game plus ".weapons.0123456789" is found under /tokens/, Game, then
        // /weapons/0123456789/.
        if (_relics.Find(relic => relic.Minted && path == $"/tokens/{Game}{relic.TokenName[Game.Length..].Replace('.', '/')}/") is { } found)
            return Envelope(TokenOf(found));
        if (path == $"/games/{Game}")
            return Envelope(new Game.Tokens.Market.Quellin.GameInfo { fqGn = Game, displayName = "Drevik", description = "Relics of the knights of Drevik." });
        return (404, "{}");
    }

    private (int, string) Backend(string path, string body)
    {
        switch (path)
        {
            case "/v2/account/authenticate/device":
                return Ok(new { token = Jwt() });
            case "/v2/drevik/generate_artifact":
                var relic = Roll();
                _relics.Add(relic);
                return Ok(new DrevikArtifactGenerateResponse { Status = GenerateArtifactStatus.SUCCESS, NewlyGeneratedArtifact = relic.Record });
            case "/v2/drevik/sync_artifact":
                // Nothing is removed from _relics, so this lists unminted, sold and burnt relics
                // as well as held ones.
                return Ok(new DrevikArtifactSyncResponse { OwnedArtifacts = [.. _relics.Select(owned => owned.Record)], LinkedAddress = _linkedWallet });
            case "/v2/drevik/link_address":
                _linkedWallet = JsonConvert.DeserializeObject<DrevikAddressLinkRequest>(body)?.WalletAddress ?? "";
                return Ok(new DrevikAddressLinkResponse { Status = LinkAddressStatus.SUCCESS, LinkedWallet = _linkedWallet });
            case "/v2/drevik/mint_artifact":
                return Ok(Mint(JsonConvert.DeserializeObject<DrevikArtifactMintRequest>(body)?.ArtifactId ?? ""));
            default:
                return path.StartsWith("/v2/account/associate_pelmora_id/", StringComparison.Ordinal) ? Ok(new { }) : (404, "{}");
        }
    }

    private DrevikArtifactMintResponse Mint(string id)
    {
        if (_linkedWallet.Length == 0)
            return new DrevikArtifactMintResponse { Status = MintArtifactStatus.WALLET_NOT_LINKED };
        if (_relics.Find(relic => relic.Record.ArtifactId == id) is not { } relic)
            return new DrevikArtifactMintResponse { Status = MintArtifactStatus.UNKNOWN_FAILURE };
        // A repeated call gets the first hash back and changes nothing.
        if (relic.Minted)
            return new DrevikArtifactMintResponse { Status = MintArtifactStatus.ALREADY_MINTED, TxHash = relic.Record.TxHash };

        string hash = "0x" + Convert.ToHexStringLower(Guid.NewGuid().ToByteArray());
        // The record is replaced whole to add the hash, so a property added to it must be copied
        // here too, or minting loses it. FqTn must not change: routes, orders and pictures find
        // the relic by it.
        relic.Record = new DrevikArtifact
        {
            ArtifactId = relic.Record.ArtifactId,
            FqTn = relic.Record.FqTn,
            Name = relic.Record.Name,
            ImageProperties = relic.Record.ImageProperties,
            Properties = relic.Record.Properties,
            TxHash = hash,
        };
        (relic.Minted, relic.Wallet) = (true, _linkedWallet);
        return new DrevikArtifactMintResponse { Status = MintArtifactStatus.SUCCESS, TxHash = hash };
    }

    /// <summary>Sell orders and burns from the market's pop-up: they act on the token that the order names.</summary>
    private (int, string) Order(string path, string body)
    {
        string name = (string?)JObject.Parse(body)["fqTn"] ?? "";
        var relic = _relics.Find(candidate => candidate.Minted && candidate.TokenName == name);
        if (relic is null)
            return (404, "{}");
        // A new sell order starts the count again at 0, so the buyer waits for the full number of
        // offer reads. A burn only takes the relic out of its wallet: it stays minted, and its
        // token can still be read.
        if (path == "/marketplace-v2/manage/add-sell-order-pk/")
            (relic.OnSale, relic.Sightings) = (true, 0);
        else if (path == "/tokens/manage/burn/")
            (relic.Wallet, relic.OnSale) = (null, false);
        else
            return (404, "{}");
        return Envelope(new Game.Tokens.Market.Quellin.TransactionInfo());
    }

    private Relic Roll()
    {
        // Draws of 0 to 4 give one property, 5 to 7 two, and 8 or 9 three.
        int count = 1 + (_random.Next(10) switch { < 5 => 0, < 8 => 1, _ => 2 });
        // Taking the first few of a shuffled list means that no relic gets the same property
        // twice.
        var rolls = Rolls.OrderBy(_ => _random.Next()).Take(count).ToList();
        // These numbers count from 1, hence the - 1 in the lookups. The count also widens the
        // choice of creature: one property allows 1 to 2, three allow 1 to 6.
        int frame = count, item = 1 + _random.Next(ArtifactsContent.ItemNames.Length), animal = 1 + _random.Next(count * 2);
        // The id does not come from _random, so the same seed repeats the rolls but not the ids or
        // token names.
        string id = Guid.NewGuid().ToString("D", CultureInfo.InvariantCulture);
        string words = $"{ArtifactsContent.FrameNames[frame - 1]} {ArtifactsContent.ItemNames[item - 1]} of {ArtifactsContent.Creatures[animal - 1].Name}";
        return new Relic
        {
            Record = new DrevikArtifact
            {
                ArtifactId = id,
                FqTn = $"{Game}.weapons.{id.Replace("-", "", StringComparison.Ordinal)[..10]}",
                Name = words,
                ImageProperties = new DrevikImageProperties { Frame = frame, Animal = animal, Item = item },
                Properties = [.. rolls.Select(roll => new DrevikArtifactProperty { PropertyType = (int)roll.Type, Value = _random.Next(roll.Min, roll.Max + 1) })],
            },
        };
    }

    private static TokenInfo Info(Relic relic) => new() { fqTn = relic.TokenName, displayName = Title(relic), totalSupply = "1" };

    /// <summary>
    /// Labels exist only for the types in Rolls, which Roll draws from; another type would throw
    /// KeyNotFoundException here and end as a 400. Keys count from 1 and orders from 0, so the
    /// first property is p1 with order 0.
    /// </summary>
    private Token TokenOf(Relic relic) => new()
    {
        fqTn = relic.TokenName,
        displayName = Title(relic),
        description = "A relic of Drevik, minted by its keeper.",
        imageUrl = $"{Url}{PicturesPath}{relic.TokenName}.png",
        createdAt = 1_700_000_000,
        totalSupply = 1,
        properties = relic.Record.Properties.Select((property, i) => (property, i)).ToDictionary(
            pair => $"p{pair.i + 1}",
            pair => new Token.TokenProperty
            {
                displayName = _labels[(Game.Tokens.Artifacts.ArtifactPropertyType)pair.property.PropertyType],
                value = pair.property.Value.ToString(CultureInfo.InvariantCulture),
                propertyOrder = pair.i.ToString(CultureInfo.InvariantCulture),
            }),
    };

    private static string Title(Relic relic) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(relic.Record.Name ?? "");

    /// <summary>A session for a day past both the real date and any date a stepped game starts from.</summary>
    private static string Jwt()
    {
        // 365 * 86400 is 31,536,000 seconds, so the session ends 365 days after the later of the
        // two dates.
        long expiry = Math.Max(DateTimeOffset.UtcNow.ToUnixTimeSeconds(), new ManualClock().Now.ToUnixTimeSeconds()) + 365 * 86400;
        static string Part(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        return $"{Part("{\"alg\":\"none\"}")}.{Part($"{{\"sub\":\"stand-in-player\",\"name\":\"knight\",\"exp\":{expiry}}}")}.c2lnbmVk";
    }

    /// <summary>
    /// Backend answers go out bare, whereas Envelope puts the platform's under response.
    /// </summary>
    private static (int, string) Ok(object answer) => (200, JsonConvert.SerializeObject(answer));

    private static (int, string) Envelope(object payload) => (200, Json.Write(new QuellinClient.Result<object> { response = payload }));
}
