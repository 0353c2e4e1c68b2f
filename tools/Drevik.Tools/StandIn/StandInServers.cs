using System.Net;
using System.Net.Sockets;
using System.Text;
using Drevik.Content.Artifacts;
using Drevik.Game.Tokens.Artifacts;
using Drevik.Game.Tokens.Market;
using Drevik.Game.Tokens.Market.Quellin;
using Drevik.Game.Tokens.Server.Api;
using Newtonsoft.Json;

namespace Drevik.Tools.StandIn;

/// <summary>
/// The game backend and the token platform on the loopback address, for testers who play token mode and for journeys that
/// run it over HTTP. One address answers both. It logs in any device, makes relics, ties wallets, mints, and keeps the
/// wallets' tokens; it also plays the world outside the game: a minted relic is put on sale in the wallet once the wallet
/// has shown it, and a buyer takes it after the wallet's offers have been read <see cref="SightingsBeforeSale"/> times.
/// </summary>
public sealed partial class StandInServers : IDisposable
{
    /// <summary>What the stand-in backend rolls, by property: the whole values a relic may get.</summary>
    private static readonly (ArtifactPropertyType Type, int Min, int Max)[] Rolls =
    [
        (ArtifactPropertyType.Raid, 1, 5), (ArtifactPropertyType.RaidPercent, 5, 25), (ArtifactPropertyType.GoldPercent, 5, 30),
        (ArtifactPropertyType.GemsPercent, 5, 30), (ArtifactPropertyType.ExtraUnits, 1, 6), (ArtifactPropertyType.Gold, 1, 2),
    ];

    private readonly HttpListener _listener = new();
    private readonly Lock _lock = new();
    private readonly List<Relic> _relics = [];
    private readonly List<string> _requests = [];
    private readonly Random _random;
    private readonly Dictionary<ArtifactPropertyType, string> _labels;
    private int _failures;

    /// <param name="port">0 for any free one.</param>
    public StandInServers(int port = 0, int seed = 1)
    {
        _random = new Random(seed);
        _labels = EnglishLabels();
        Port = port > 0 ? port : FreePort();
        _listener.Prefixes.Add($"{Url}/");
        _listener.Start();
        Task.Run(ServeAll);
    }

    public int Port { get; }

    /// <summary>The root of both servers, such as "http://127.0.0.1:41234".</summary>
    public string Url => $"http://127.0.0.1:{Port}";

    /// <summary>How many reads of the wallet's offers show a relic on sale before a buyer takes it.</summary>
    public int SightingsBeforeSale { get; set; } = 1;

    /// <summary>Every request so far as "METHOD path", in order.</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (_lock)
                return [.. _requests];
        }
    }

    /// <summary>Requests that it could not answer, such as a broken body; a game speaking its protocol makes none.</summary>
    public int Failures => _failures;

    /// <summary>The settings that point the game at these servers, with the simulated wallet and relics in token mode.</summary>
    public string Settings() => JsonConvert.SerializeObject(new
    {
        ArtifactsSettings = new { EnableArtifacts = true, NFT = true, UnlockLevel = 0 },
        ServerSettings = new
        {
            GameBackendUrl = Url,
            GameBackendKey = "stand-in",
            GameBackendDevUrl = Url,
            GameBackendDevKey = "stand-in",
            TokenBackendUrl = Url,
            TokenBackendStagingUrl = Url,
            TokenBackendKey = "stand-in",
            TokenBackendSeller = "0x5e11e7",
            WalletSimulator = true,
        },
    }, Formatting.Indented);

    public void Dispose()
    {
        _listener.Stop();
        _listener.Close();
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>The token platform names a relic's properties by their English labels, as the game's texts have them.</summary>
    private static Dictionary<ArtifactPropertyType, string> EnglishLabels()
    {
        var rows = AssetFiles.ReadText("texts/artifacts.tsv").Split('\n').Select(line => line.TrimEnd('\r').Split('\t'));
        var english = rows.Where(cells => cells.Length > 1).ToDictionary(cells => cells[0], cells => cells[1]);
        return Rolls.ToDictionary(roll => roll.Type, roll => english[ArtifactsContent.LabelKey(roll.Type)].Replace("'", "", StringComparison.Ordinal));
    }

    private async Task ServeAll()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            _ = Task.Run(() => Serve(context));
        }
    }

    private async Task Serve(HttpListenerContext context)
    {
        var request = context.Request;
        string body;
        using (var reader = new StreamReader(request.InputStream, Encoding.UTF8))
            body = await reader.ReadToEndAsync();
        (int status, string text) answer;
        byte[]? picture = null;
        try
        {
            lock (_lock)
            {
                string path = request.Url!.AbsolutePath;
                _requests.Add($"{request.HttpMethod} {path}");
                if (request.HttpMethod == "GET" && path.StartsWith(PicturesPath, StringComparison.Ordinal))
                    picture = PictureOf(path[PicturesPath.Length..]);
                answer = picture is null ? Answer(request.HttpMethod, path, request.QueryString, body) : (200, "");
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or KeyNotFoundException)
        {
            Interlocked.Increment(ref _failures);
            answer = (400, JsonConvert.SerializeObject(new { error = e.Message }));
        }

        byte[] bytes = picture ?? Encoding.UTF8.GetBytes(answer.text);
        var response = context.Response;
        response.StatusCode = answer.status;
        response.ContentType = picture is null ? "application/json" : "image/png";
        response.ContentLength64 = bytes.Length;
        try
        {
            await response.OutputStream.WriteAsync(bytes);
            response.Close();
        }
        catch (HttpListenerException)
        {
            // The game gave up on the answer; it will ask again.
        }
    }

    /// <summary>A relic the backend made, and where its token is.</summary>
    private sealed class Relic
    {
        public required DrevikArtifact Record { get; set; }

        /// <summary>The wallet that holds its token, once minted; none after a buyer took it.</summary>
        public string? Wallet { get; set; }

        public bool Minted { get; set; }

        public bool ShownInWallet { get; set; }

        public bool OnSale { get; set; }

        public int Sightings { get; set; }

        public string TokenName => Record.FqTn!;
    }
}
