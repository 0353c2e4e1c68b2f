/*
 * Answers the token client's requests in place of its server. Client hands its requests to Send,
 * which records each one, waits while Held is set, and then lets Answer choose a reply by method
 * and path. Successful reads are wrapped by Envelope, and Reply turns text into the bytes of a
 * result. Relics is the fixed catalogue, while Owned and Accepts are the state a test can change
 * between requests. ConnectWallet and LayPictures prepare the game's side: the pictures must be
 * laid before they are wanted, since the addresses in the answers lead nowhere.
 */
using System.Text;
using Drevik.Game.Tokens.Market;
using Drevik.Game.Tokens.Market.Quellin;
using Drevik.Game.Tokens.Wallet.AppConnect;

namespace Drevik.Tools.Driving;

/// <summary>
/// A token platform held in memory, for pictures and tests of the market without any network: it answers the client's
/// requests from a few relic tokens and a wallet, and lays their pictures into the player's picture cache beforehand.
/// </summary>
public sealed class InMemoryTokenPlatform
{
    /// <summary>
    /// The reserved "invalid" domain never resolves, so a request that slipped past Send would fail
    /// rather than reach a real server.
    /// </summary>
    public const string Host = "https://tokens.invalid";
    public const string Wallet = "0x7e57ab1e";

    private const string Pictures = "https://pictures.invalid/";

    /// <summary>
    /// In Stats the first text becomes a property's display name and the second its value. Owned
    /// picks its starting tokens by position, so reordering the rows changes what the wallet holds.
    /// </summary>
    private static readonly (string Id, string Name, string Creature, string Rarity, (string, string)[] Stats)[] Relics =
    [
        ("a1b2c3d4e5", "Emberfang of the Dragon", "dragon", "Legendary", [("AttackPercent", "14"), ("DefencePercent", "9"), ("Gold", "2"), ("RaidPercent", "6")]),
        ("0f9e8d7c6b", "Frostmane of the Wolf", "wolf", "Epic", [("DefencePercent", "11"), ("GemsPercent", "5"), ("ExtraUnits", "3")]),
        ("5a6b7c8d9e", "Thornhide of the Bear", "bear", "Rare", [("Defence", "8"), ("GoldPercent", "4")]),
        ("1234abcd56", "Nightwing of the Owl", "owl", "Rare", [("AttackPercent", "6"), ("Gems", "1")]),
        ("99aa88bb77", "Quickpaw of the Fox", "fox", "Common", [("GoldPercent", "3")]),
    ];

    /// <summary>Token names in the wallet.</summary>
    public HashSet<string> Owned { get; } = [NameOf(Relics[0].Id), NameOf(Relics[2].Id)];

    /// <summary>Every request, in order.</summary>
    public List<HttpRequest> Requests { get; } = [];

    /// <summary>Whether changes are accepted.</summary>
    public bool Accepts { get; set; } = true;

    public static string NameOf(string id) => $"{QuellinClient.GameName}.weapons.{id}";

    /// <summary>While set, answers wait for it to complete, as a slow server's would.</summary>
    public TaskCompletionSource? Held { get; set; }

    public QuellinClient Client() =>
        new(QuellinServerEnvironment.Stage, new ServerSettings { TokenBackendStagingUrl = Host }, Send);

    /// <summary>Reports <see cref="Wallet"/> connected, as the wallet plug-in would once the player has approved it.</summary>
    public static void ConnectWallet()
    {
        var callbacks = AppConnectManagerCallbacks.Instance
            ?? SceneObject.Create(AppConnectManagerCallbacks.ObjectName).Add(new AppConnectManagerCallbacks());
        callbacks.State = new AppConnectState(AppConnectStatus.Connected, Wallet, null);
    }

    /// <summary>Puts the platform's pictures where the picture cache looks first, so that none is fetched.</summary>
    public static void LayPictures(string dataFolder)
    {
        string cache = Path.Join(dataFolder, ImageHelper.CacheFolderName);
        Directory.CreateDirectory(cache);
        var page = Assets.Load<QuellinGameInfo>(QuellinGameInfo.ResourcePath);
        File.WriteAllBytes(Path.Join(cache, "icon.png"), page.icon.EncodePng(0.5f));
        File.WriteAllBytes(Path.Join(cache, "banner.png"), page.backgroundImage.EncodePng());
        // The file names must equal the last part of the image addresses given by TokenOf, such as
        // "dragon.png", so a new relic needs a creature that has an icon.
        foreach (var relic in Relics)
            File.WriteAllBytes(Path.Join(cache, $"{relic.Creature}.png"), Sprite.Icon(relic.Creature).EncodePng(2f));
    }

    private async Task<HttpResult> Send(HttpRequest request)
    {
        // Recorded before any waiting, so a test can see a request that is still held.
        Requests.Add(request);
        if (Held is { } held)
            await held.Task;
        // Worked out after the wait, so a held request is answered from Owned and Accepts as they
        // stand at its release.
        return Answer(request);
    }

    private HttpResult Answer(HttpRequest request)
    {
        // The query is dropped here, but the comparisons below are exact, down to the closing
        // slash that the game's own path lacks and the others have.
        string path = new Uri(request.Url).AbsolutePath;
        string game = QuellinClient.GameName;
        if (request.Method == HttpMethod.Post)
        {
            // A burn removes each owned token whose full name occurs anywhere in the body; a
            // request without a body removes nothing.
            if (Accepts && path == "/tokens/manage/burn/")
                Owned.RemoveWhere(name => request.Body is { } body && body.ReadAsStringAsync().Result.Contains(name, StringComparison.Ordinal));
            // Any accepted post succeeds with an empty object, whatever its path. A refused one
            // gets 409 and leaves Owned as it was.
            return Accepts ? Reply("{}") : Reply("refused", 409);
        }

        if (path == $"/games/{game}")
        {
            return Envelope(new Game.Tokens.Market.Quellin.GameInfo
            {
                fqGn = game,
                displayName = "Drevik",
                description = "Knights, gates and castles. Every relic you mint is yours to keep or trade.",
                imageUrl = Pictures + "icon.png",
                backgroundImageUrl = Pictures + "banner.png",
            });
        }

        if (path == $"/tokens/{game}/")
            return Envelope(Relics.Select(relic => Info(relic.Id, relic.Name)).ToArray());
        if (path == $"/user/{Uri.EscapeDataString(Wallet)}/tokens/{game}/")
            return Envelope(Relics.Where(relic => Owned.Contains(NameOf(relic.Id))).Select(relic => Info(relic.Id, relic.Name)).ToArray());
        // Relics are value tuples, so a failed search gives a default one with a null Id, not null
        // itself; the pattern on Id tells the two apart.
        if (Relics.FirstOrDefault(relic => path == $"/tokens/{game}/weapons/{relic.Id}/") is { Id: not null } found)
            return Envelope(TokenOf(found));
        return Reply("no such thing", 404);
    }

    private static TokenInfo Info(string id, string name) => new() { fqTn = NameOf(id), displayName = name, totalSupply = "1" };

    /// <summary>
    /// Rarity goes into properties and the stats into mutableProperties, whose keys count from 1:
    /// the dragon relic's four stats become additionalProp1 to additionalProp4.
    /// </summary>
    private static Token TokenOf((string Id, string Name, string Creature, string Rarity, (string, string)[] Stats) relic) => new()
    {
        fqTn = NameOf(relic.Id),
        displayName = relic.Name,
        description = $"A {relic.Rarity.ToLowerInvariant()} relic, found in a chest and minted by its keeper.",
        imageUrl = Pictures + relic.Creature + ".png",
        totalSupply = 1,
        properties = new() { ["additionalProp1"] = new() { displayName = "Rarity", value = relic.Rarity, propertyOrder = "0" } },
        mutableProperties = relic.Stats.Select((stat, i) => (stat, i)).ToDictionary(
            pair => $"additionalProp{pair.i + 1}",
            pair => new Token.TokenMutableProperty { displayName = pair.stat.Item1, value = pair.stat.Item2, propertyOrder = "0" }),
    };

    private static HttpResult Envelope(object payload) => Reply(Json.Write(new QuellinClient.Result<object> { response = payload }));

    private static HttpResult Reply(string text, int status = 200) =>
        new(Host) { Status = status, Reason = status == 200 ? "OK" : "Conflict", Bytes = Encoding.UTF8.GetBytes(text) };
}
