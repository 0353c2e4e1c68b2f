using Drevik.Game.Tokens.Market.Quellin;

namespace Drevik.Game.Tokens.Market.Screens;

/// <summary>One row of a token list: the name at once, the picture once the token has been read.</summary>
public sealed class QuellinTokenCell : Component
{
    internal Image icon = null!;
    internal Button button = null!;
    internal Label nameLabel = null!;

    /// <summary>Laid out for a line under the name, which the platform's lists do not fill.</summary>
    internal Label? descLabel;

    [Inject] private readonly QuellinClient client = null!;
    [Inject] private readonly UIFrame uiFrame = null!;

    private TokenInfo tokenInfo = new();
    private bool my;

    public TokenInfo TokenInfo => tokenInfo;

    public async Task Init(TokenInfo token, bool mine)
    {
        (tokenInfo, my) = (token, mine);
        nameLabel.Text = token.displayName ?? "";
        try
        {
            if (await client.GetToken(token.fqTn ?? "") is not { } full)
                return;
            if (await ImageHelper.GetRemoteSprite(full.imageUrl ?? "") is { } sprite && this.Exists())
                icon.Sprite = sprite;
        }
        catch (Exception e) when (QuellinClient.IsFailure(e))
        {
            GameLog.LogWarning($"The token {token.fqTn} did not load: {e.Message}");
        }
    }

    public void OnClick() => uiFrame.Open<QuellinTokenInfoPopup>(new QuellinTokenInfoPopup.ScreenProperties(tokenInfo.fqTn ?? "", my));

    protected override void OnWake() => button.Clicked += OnClick;
}
