using Drevik.Game.Core.Hud;

namespace Drevik.Content.Artifacts;

/// <summary>The relic seals the player owns, where seals matter: beside the shop's seals and over the relics' grid.</summary>
internal static class SealBalance
{
    public static SceneObject Row()
    {
        var amount = Kit.Text(size: 44f).Saying("0").Named("SealCount");
        return Kit.ListRow(Kit.Body("seals-owned", 40f).FillsWidth(), Kit.Pill(Kit.Icon(Icons.Seal), amount).Wide(228f))
            .Spaced(24f)
            .Tall(120f)
            .FillsWidth()
            .Named("SealBalance")
            .With(new CurrencyBalance { currency = Currencies.Seal, amount = amount });
    }
}
