using Drevik.Game.Tokens.Server;

namespace Drevik.Content.Accounts;

/// <summary>The game backend's servers: the players' and the testers', both from the settings and both empty as shipped.</summary>
internal static class GameBackend
{
    public static NakamaServer Server()
    {
        var settings = Tessaline.GetItemOrDefault<ServerSettings>();
        NakamaEnvironmentDefinition?[] servers =
        [
            NakamaEnvironmentDefinition.FromUrl(NakamaEnvironmentType.Prod, settings.GameBackendUrl, settings.GameBackendKey),
            NakamaEnvironmentDefinition.FromUrl(NakamaEnvironmentType.Dev, settings.GameBackendDevUrl, settings.GameBackendDevKey),
        ];
        return new NakamaServer { Name = "NakamaServer", environments = [.. servers.OfType<NakamaEnvironmentDefinition>()] };
    }
}
