namespace Drevik.Game.Core.Config;

/// <summary>The skip tokens that are counted apart from the player's currencies.</summary>
public sealed class SkipetsConfiguration : IRemoteRecord
{
    public bool SkipetsActive = true;
    public int FreeSkipetsAmount = 5;
    public int IntroductionPopupLevel = 10;
    public bool IntroPopupsActive;
}
