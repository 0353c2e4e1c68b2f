using System.Globalization;
using Drevik.Game.Tokens.Market.Quellin;

namespace Drevik.Game.Tokens.Market;

/// <summary>Creating a token straight from an artifact. The game mints through its own server instead.</summary>
public sealed partial class QuellinClient
{
    /// <summary>The lasting property that carries a minted relic's tier.</summary>
    internal const string RarityProperty = "Rarity";

    public async Task<Quellin.TransactionInfo?> CreateToken(Artifact artifact)
    {
        string body = Json.Write(Describe(artifact, new TokenRequest { imageUrl = "" }), indented: true);
        GameLog.Log(Tag, body);
        var answer = await Change<Quellin.TransactionInfo>("/tokens/manage/create", HttpBody.Json(body));
        GameLog.Log(Tag, Json.Write(answer));
        return answer;
    }

    public async Task<Quellin.TransactionInfo?> CreateTokenMultipart(Artifact artifact)
    {
        string data = Json.Write(Describe(artifact, new TokenRequestMultipart { image = "image" }), indented: true);
        GameLog.Log(Tag, data);
        return await Change<Quellin.TransactionInfo>("/tokens/manage/create-multipart", HttpBody.Form(FormPart.Json("data", data)));
    }

    /// <summary>The token name of an artifact: the game's weapons, then ten characters of its id without its dashes.</summary>
    internal static string TokenName(Artifact artifact)
    {
        string id = (artifact.id ?? "").Replace("-", "", StringComparison.Ordinal);
        return $"{GameName}.weapons.{id[..Math.Min(10, id.Length)]}";
    }

    private static T Describe<T>(Artifact artifact, T token)
        where T : TokenDescription
    {
        foreach (var property in artifact.properties)
        {
            token.mutableProperties[$"additionalProp{token.mutableProperties.Count + 1}"] = new TokenMutableProperty
            {
                displayName = property.type.ToString(),
                value = property.value.ToString(CultureInfo.InvariantCulture),
            };
        }

        token.properties["additionalProp1"] = new TokenProperty { displayName = RarityProperty, value = artifact.tier.ToString() };
        (token.displayInDiscovery, token.to, token.amount) = (true, "", 1);
        (token.description, token.displayName, token.fqTn) = (artifact.name ?? "", (artifact.name ?? "").ToUpperInvariant(), TokenName(artifact));
        return token;
    }
}
