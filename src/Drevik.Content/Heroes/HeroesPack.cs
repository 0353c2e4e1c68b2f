using Drevik.Game.Core.Home;
using Drevik.Game.Tokens.Heroes;

namespace Drevik.Content.Heroes;

/// <summary>The heroes' tab, its stage, the popup that announces heroes, and the powers that the heroes bring to battle.</summary>
internal sealed class HeroesPack : IContentPack
{
    public void Register(ContentRegistry content)
    {
        content.Asset(HeroVisuals.StagePath, HeroVisuals.Stage);
        content.Screen<HeroesScreen>(ScreenLayer.Tabs, HeroesScreens.Screen);
        content.Screen<HeroesUnlockScreen>(ScreenLayer.Popups, HeroesScreens.Unlock);
        content.Scene(SceneNames.Game, scene => scene.Add(HeroPowers.Manager()), SceneNames.BaseStep + 1);
    }
}
