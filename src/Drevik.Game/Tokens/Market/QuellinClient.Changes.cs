using Drevik.Game.Tokens.Market.Quellin;

namespace Drevik.Game.Tokens.Market;

public sealed partial class QuellinClient
{
    /// <summary>Destroys one unit of the token in the wallet; whether the platform took the order.</summary>
    public async Task<bool> BurnToken(string wallet, string fqtn)
    {
        var order = new TokenBurnRequest { from = wallet, fqTn = fqtn, quantity = 1 };
        return await Change("/tokens/manage/burn/", HttpBody.Json(Json.Write(order, indented: true))) is not null;
    }

    /// <summary>Offers one unit of the token at the price; whether the platform took the order.</summary>
    public async Task<bool> SellToken(string orderType, string fqtn, int price)
    {
        var order = new TokenSellRequest { seller = beneficiary, fqTn = fqtn, price = price, orderType = orderType, amount = 1 };
        return await Change("/marketplace-v2/manage/add-sell-order-pk/", HttpBody.Json(Json.Write(order, indented: true))) is not null;
    }

    /// <summary>Replaces the game page's title, description and two pictures.</summary>
    public async Task<Quellin.TransactionInfo?> UpdateMetaDataMultipart(string name, string desc, Sprite image, Sprite backgroundImage)
    {
        string data = Json.Write(new GameUpdateMultipartData { displayName = name, description = desc }, indented: true);
        GameLog.Log(Tag, data);
        var form = HttpBody.Form(
            FormPart.Json("data", data),
            FormPart.File("image", "image.png", image.EncodePng()),
            FormPart.File("backgroundImage", "backgroundImage.png", backgroundImage.EncodePng()));
        return await Change<Quellin.TransactionInfo>($"/games/manage/{QuellinPath.Segment(fqgn, "game name")}/update-metadata-multipart", form);
    }
}
