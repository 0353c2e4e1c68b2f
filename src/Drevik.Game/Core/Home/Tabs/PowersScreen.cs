namespace Drevik.Game.Core.Home.Tabs;

/// <summary>Keys a tab of the bar; opened through the frame, it plays the menu music.</summary>
public sealed class PowersScreen : UIScreen
{
    protected override void OnOpening() => SoundManager.Instance.PlayMenuMusic();
}
