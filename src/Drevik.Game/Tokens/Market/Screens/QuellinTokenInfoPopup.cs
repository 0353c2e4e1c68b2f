using System.Globalization;
using Drevik.Game.Tokens.Market.Quellin;

namespace Drevik.Game.Tokens.Market.Screens;

/// <summary>
/// One token with its properties; for the player's own, the orders to sell it or burn it. Nothing of it shows until this
/// opening's token has loaded, so an order always names the token on screen, and one order at a time is sent.
/// </summary>
public sealed class QuellinTokenInfoPopup : UIScreen<QuellinTokenInfoPopup.ScreenProperties>
{
    /// <summary>The lowest price a sell order may ask.</summary>
    public const int MinimumPrice = 10;

    internal Image icon = null!;
    internal Label nameLabel = null!;
    internal Label descLabel = null!;

    /// <summary>The body, hidden while the token loads.</summary>
    internal SceneObject content = null!;

    internal Transform mutablePropertiesRoot = null!;
    internal Transform permanentPropertiesRoot = null!;

    /// <summary>The headings over the two lists, each shown only over a list with something in it.</summary>
    internal SceneObject? mutableHeading, permanentHeading;
    internal QuellinTokenPropertyCell cellTemplate = null!;
    internal Button closeButton = null!;
    internal Button sellButton = null!;
    internal Button deleteButton = null!;

    /// <summary>The price entry, shown by the first press of sell and kept from then on.</summary>
    internal SceneObject priceRoot = null!;

    internal TextInput priceField = null!;

    /// <summary>The platform's kind of sell order.</summary>
    internal string orderType = "";

    /// <summary>Shown while the token loads.</summary>
    internal SceneObject? loading;

    [Inject] private readonly QuellinClient client = null!;
    [Inject] private readonly ArtifactsManager artifactsManager = null!;

    private int _openings;
    private string? _shown;
    private bool _ordering;

    /// <summary>The name of the token on screen, once it has loaded.</summary>
    public string? Shown => _shown;

    protected override void OnCreated()
    {
        closeButton.Clicked += UI_Close;
        sellButton.Clicked += () => Sell().Forget();
        deleteButton.Clicked += () => Delete().Forget();
    }

    protected override void OnOpening()
    {
        _shown = null;
        content.SetActive(false);
        sellButton.Object.SetActive(false);
        deleteButton.Object.SetActive(false);
        loading?.SetActive(true);
        Load(++_openings).Forget();
    }

    protected override void OnClosed() => _openings++;

    /// <summary>
    /// Reveals the price row, and in the same press sends the order for a price already typed. A sale brings the relics in
    /// line with the wallet before the pop-up closes.
    /// </summary>
    internal async Task Sell()
    {
        if (!priceRoot.ActiveSelf)
        {
            priceRoot.SetActive(true);
            content.SetActive(false);
            content.SetActive(true);
        }

        if (_shown is not { } fqtn || _ordering || ReadPrice(priceField.Text) is not { } price)
            return;

        if (await Order(() => client.SellToken(orderType, fqtn, price)))
            await SyncAndClose();
    }

    internal async Task Delete()
    {
        if (_shown is not { } fqtn || _ordering || MarketWallet.Address is not { } address)
            return;

        if (await Order(() => client.BurnToken(address, fqtn)))
            await SyncAndClose();
    }

    private async Task SyncAndClose()
    {
        await artifactsManager.SyncArtifacts();
        if (this.Exists())
            UI_Close();
    }

    /// <summary>A price that the platform takes: at least the minimum, in whole units, no more than an order can hold.</summary>
    internal static int? ReadPrice(string text)
    {
        if (!decimal.TryParse(text, NumberStyles.Number, CultureInfo.CurrentCulture, out decimal number))
            return null;
        number = decimal.Truncate(number);
        return number >= MinimumPrice && number <= int.MaxValue ? (int)number : null;
    }

    private async Task<bool> Order(Func<Task<bool>> send)
    {
        _ordering = true;
        (sellButton.Interactable, deleteButton.Interactable) = (false, false);
        try
        {
            return await send();
        }
        catch (Exception e) when (QuellinClient.IsFailure(e))
        {
            GameLog.LogWarning($"The order did not go through: {e.Message}");
            return false;
        }
        finally
        {
            _ordering = false;
            if (this.Exists())
                (sellButton.Interactable, deleteButton.Interactable) = (true, true);
        }
    }

    private async Task Load(int opening)
    {
        var properties = Properties;
        try
        {
            var token = await client.GetToken(properties.fqTn);
            if (token is null || opening != _openings)
                return;

            var picture = await ImageHelper.GetRemoteSprite(token.imageUrl ?? "");
            if (opening != _openings || !this.Exists())
                return;

            Show(token, picture, properties);
        }
        catch (Exception e) when (QuellinClient.IsFailure(e))
        {
            GameLog.LogWarning($"The token {properties.fqTn} did not load: {e.Message}");
        }
    }

    private void Show(Token token, Sprite? picture, ScreenProperties properties)
    {
        sellButton.Object.SetActive(properties.my);
        deleteButton.Object.SetActive(properties.my);
        if (picture is not null)
            icon.Sprite = picture;
        (nameLabel.Text, descLabel.Text) = (token.displayName ?? "", token.description ?? "");

        permanentHeading?.SetActive(Fill(permanentPropertiesRoot, token.properties?.Values.Select(property => (property.displayName, property.value))) > 0);
        mutableHeading?.SetActive(Fill(mutablePropertiesRoot, token.mutableProperties?.Values.Select(property => (property.displayName, property.value))) > 0);
        _shown = properties.fqTn;
        loading?.SetActive(false);
        content.SetActive(true);
    }

    /// <returns>How many rows it shows.</returns>
    private int Fill(Transform root, IEnumerable<(string? Name, string? Value)>? rows)
    {
        foreach (var old in root.Object.Children.ToArray())
            old.Destroy();
        var count = 0;
        foreach (var (name, value) in rows ?? [])
        {
            var row = cellTemplate.Object.Instantiate(root.Object);
            row.SetActive(true);
            row.Get<QuellinTokenPropertyCell>()!.Init(ShownName(name ?? ""), ShownValue(name, value ?? ""));
            count++;
        }

        return count;
    }

    /// <summary>A property's name in the player's language where it is one the game mints, or as the platform sent it.</summary>
    private static string ShownName(string name) => name == QuellinClient.RarityProperty
        ? Localization.GetTranslation("market-token-rarity")
        : Localization.KeyExist("artifact-property-" + name) ? Localization.GetTranslation("artifact-property-" + name) : name;

    /// <summary>A rarity the game mints reads in the player's language; any other value stands as the platform sent it.</summary>
    private static string ShownValue(string? name, string value) =>
        name == QuellinClient.RarityProperty && Localization.KeyExist("artifact-tier-" + value)
            ? Localization.GetTranslation("artifact-tier-" + value)
            : value;

    /// <summary>The token to show, and whether it is the player's own.</summary>
    public sealed record ScreenProperties(string fqTn, bool my) : IScreenProperties;
}
