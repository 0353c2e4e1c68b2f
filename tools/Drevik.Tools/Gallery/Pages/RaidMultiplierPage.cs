using Drevik.Game.Castle.Raid;
using Drevik.Game.Castle.Raid.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The raid-complete screen's multiplier bar: the needle over the middle label, then swung to the side, and the way out.</summary>
internal sealed class RaidMultiplierPage : GalleryPage
{
    public override GameSetup Setup => new() { Configs = ["original"], Preferences = new(GameSetup.SeenAnnouncementsBut()) { ["level"] = 5 } };

    protected override void Show(GameDriver game)
    {
        var container = Started(game);
        game.Wait(1f);
        container.Get<RaidInfo>().SetStolenCurrency(170);
        var bar = container.Get<UIFrame>().Open<RaidCompleteScreen>()!.rvMultiplier;
        game.Wait(1f);

        bar.Show(() => 170, container.Get<RaidConfigData>().RvMultipliers);
        game.Wait(0.1f);
        Snap("middle");
        game.Wait(0.4f);
        Snap("swinging");
        game.Wait(2.6f);
        Snap("way-out");
    }
}
