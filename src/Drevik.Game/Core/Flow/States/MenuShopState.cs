using Drevik.Game.Meta.Shop;

namespace Drevik.Game.Core.Flow.States;

/// <summary>The shop's tab.</summary>
public sealed class MenuShopState : FSMState
{
    public override void OnEnter()
    {
        UIFrame.Open<ShopScreen>();
        OpenCurrencyDisplay();
    }

    public override void OnExit()
    {
        UIFrame.TryClose<ShopScreen>();
        CloseCurrencyDisplays();
    }
}
