namespace Drevik.Game.Core.Home;

/// <summary>Switches between the two showcases of the home scene.</summary>
public sealed class HomeScene : Component
{
    internal SceneObject homeShowcase = null!, heroShowcase = null!;

    public void ShowHomeShowcase() => Show(hero: false);

    public void ShowHeroShowcase() => Show(hero: true);

    private void Show(bool hero)
    {
        homeShowcase.SetActive(!hero);
        heroShowcase.SetActive(hero);
    }
}
