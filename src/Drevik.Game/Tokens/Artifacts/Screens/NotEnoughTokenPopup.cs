using Drevik.Game.Meta.Shop;

namespace Drevik.Game.Tokens.Artifacts.Screens;

/// <summary>Says that making an artifact a token costs what the player has not got, and leads to the shop that sells it.</summary>
public sealed class NotEnoughTokenPopup : UIScreen
{
    internal Button shopButton = null!, closeButton = null!;

    [Inject] private readonly UIFrame _uiFrame = null!;
    [Inject] private readonly RemoteConfigManager _remoteConfigManager = null!;

    // The buttons go with the pop-up, and their listeners with them.
    protected override void OnCreated()
    {
        closeButton.Clicked += UI_Close;
        shopButton.Clicked += () =>
        {
            FlowTab.Open<ShopScreen>(_uiFrame, _remoteConfigManager);
            UI_Close();
        };
    }
}
