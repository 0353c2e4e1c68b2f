namespace Drevik.Game.Meta.AdSkips.Skipets;

/// <summary>Counts skip tokens apart from the player's currencies. Nothing in the game makes one: the live tokens are the "redode" currency.</summary>
public sealed class SkipetsManager(SkipetsSettings settings, SkipetsData data)
{
    private readonly SkipetsData m_SkipetsData = data;
    private readonly SkipetsSettings m_SkipetsSettings = settings;

    /// <summary>Raised with the new count.</summary>
    public event Action<int>? OnNbSkipetsUpdated;

    public bool SkipetsActive => m_SkipetsSettings.Configuration.SkipetsActive;

    public bool IntroPopupsActive => m_SkipetsSettings.Configuration.IntroPopupsActive;

    public int FreeSkipetsAmount => m_SkipetsSettings.Configuration.FreeSkipetsAmount;

    public int IntroductionPopupLevel => m_SkipetsSettings.Configuration.IntroductionPopupLevel;

    public bool IntroductionShown => m_SkipetsData.IntroductionShown;

    public int NbSkipetsOwned => m_SkipetsData.OwnedAmount;

    public bool CanSkip => SkipetsActive && NbSkipetsOwned > 0;

    public void Increment(int amount) => SetAmount(m_SkipetsData.OwnedAmount + amount);

    public void SetAmount(int amount)
    {
        m_SkipetsData.OwnedAmount = amount;
        OnNbSkipetsUpdated?.Invoke(amount);
    }

    /// <returns>False, with nothing changed, when fewer are owned.</returns>
    public bool Consume(int amount)
    {
        if (m_SkipetsData.OwnedAmount < amount)
            return false;

        SetAmount(m_SkipetsData.OwnedAmount - amount);
        return true;
    }

    public void OnIntroductionShown() => m_SkipetsData.IntroductionShown = true;
}
