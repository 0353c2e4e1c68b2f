using System.Globalization;
using Drevik.Content.Meta;
using Drevik.Content.UiKit;
using Drevik.Game.Meta.Multiplier;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The raid's multiplier bar on a result panel: the needle over the middle label, then swung to the side, and stopped.</summary>
internal sealed class RaidMultiplierPage : GalleryPage
{
    protected override void Show(GameDriver game)
    {
        var container = ProjectContext.Instance.GetDiContainer();
        game.WaitUntil(() => container.Has<GameFSM>() && container.Get<GameFSM>().CurrentState is not null);
        game.Wait(1f);
        var canvas = SceneObject.Ui("Multiplier").With(new UiCanvas { SortingOrder = short.MaxValue }).Instantiate();
        Kit.Backdrop(UiColors.Dusk).Instantiate(canvas);
        Kit.Panel(Kit.Heading().Saying(string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation("raid-stolen-from"), "Oakhollow")), Kit.Space(660f)).At(Alignment.Center).Instantiate(canvas);
        var bar = Assets.Load<SceneObject>(RvMultiplierViews.Path).Instantiate(canvas).Get<RvMultiplierController>()!;
        bar.Object.Inject();
        bar.Object.SetActive(true);
        bar.Rect.AnchoredPosition = new Vector2(0f, -60f);

        bar.Show(() => 170, container.Get<Drevik.Game.Castle.Raid.RaidConfigData>().RvMultipliers);
        game.Wait(0.1f);
        Snap("middle");
        game.Wait(0.4f);
        Snap("swinging");
        game.Wait(2.6f);
        Snap("way-out");
    }
}
