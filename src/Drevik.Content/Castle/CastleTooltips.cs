using Drevik.Game.Castle.Screens;
using Drevik.Game.Castle.Views;
using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Content.Castle;

/// <summary>The bubbles over built buildings: a mine's harvest to collect, the barracks' training.</summary>
internal sealed class CastleTooltips : IContentPack
{
    public const string MinePath = "Castle/Tooltips/Mine", BarracksPath = "Castle/Tooltips/Barracks";

    public static SceneObject Mine => Assets.Load<SceneObject>(MinePath);

    public static SceneObject Barracks => Assets.Load<SceneObject>(BarracksPath);

    public void Register(ContentRegistry content)
    {
        content.Asset(MinePath, BuildMine);
        content.Asset(BarracksPath, BuildBarracks);
    }

    private static SceneObject BuildMine()
    {
        var tooltip = new CurrencyGenTooltip
        {
            currencyIcon = Kit.Icon(size: 72f),
            currencyText = Kit.Text(size: 48f),
            maxDooberCount = 12,
            dooberBurstDuration = 0.6f,
        };
        var button = Kit.Tappable("collect", Kit.Bubble(tooltip.currencyIcon, tooltip.currencyText.Wide(132f)));
        tooltip.tooltipButton = button;
        // The mines stand at the island's sides, under the home's side buttons: their bubbles lean in to stay clear of them.
        return Pinned("Mine tooltip", tooltip, button.Bobbing(8f, 1.6f), sideMargin: 0.34f);
    }

    private static SceneObject BuildBarracks()
    {
        var tooltip = new TrainUnitTooltip
        {
            unitText = Kit.Text(size: 48f),
            priceText = Kit.Text(size: 44f),
            rvGroup = Kit.Icon(Icons.Video, 60f).Object,
            maxDooberCount = 10,
            dooberBurstDuration = 0.5f,
        };
        var button = Kit.Tappable("train", Kit.Bubble(
            Kit.Icon(Icons.Unit, 72f), tooltip.unitText.Wide(96f), Kit.Chip(Tone.Neutral, tooltip.priceText), tooltip.rvGroup));
        tooltip.tooltipButton = button;
        tooltip.rv = button.Object.Add(new Drevik.Game.Meta.AdSkips.RedodeRV { _skipCurrencyData = Currencies.Redode });
        // The barracks stands at the back by the island's edge, where the home's side buttons are: its bubble keeps clear.
        return Pinned("Barracks tooltip", tooltip, button, sideMargin: 0.3f);
    }

    /// <summary>A bubble that stands on the point of the building it belongs to.</summary>
    private static SceneObject Pinned(string name, BaseBuildingTooltip tooltip, KitButton bubble, float sideMargin = 0f)
    {
        var root = SceneObject.Ui(name).Sized(360f, 132f);
        var pin = new WorldTargetPin { sideMargin = sideMargin };
        tooltip.worldTargetPin = pin;
        tooltip.onClickFeedbackData = Cues.Pop;
        return root.With(new AutoInjector(), pin, tooltip, bubble.Pinned(Alignment.Bottom, 0f, 66f));
    }
}
