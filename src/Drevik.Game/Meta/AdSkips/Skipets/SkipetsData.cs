namespace Drevik.Game.Meta.AdSkips.Skipets;

/// <summary>The count of skip tokens and whether they were introduced. It lives in memory; an older stored record can be read once.</summary>
public sealed class SkipetsData
{
    public const string StorageKey = "SkipetsData";

    private int m_OwnedAmount;
    private bool m_IntroductionShown;

    public int OwnedAmount
    {
        get => m_OwnedAmount;
        set => m_OwnedAmount = value;
    }

    public bool IntroductionShown
    {
        get => m_IntroductionShown;
        set => m_IntroductionShown = value;
    }

    public void InitFromDefaults() => (m_OwnedAmount, m_IntroductionShown) = (0, false);

    public void Override(SkipetsData? other)
    {
        if (other is not null)
            (m_OwnedAmount, m_IntroductionShown) = (other.m_OwnedAmount, other.m_IntroductionShown);
    }

    /// <summary>Writes nothing: how the count would be kept is for whoever wires the tokens in.</summary>
    public void Save()
    {
    }

    /// <summary>Takes the count and the flag from the record that older versions stored.</summary>
    /// <returns>False when there is none.</returns>
    public bool LoadFromPreviousStorage()
    {
        string stored = Preferences.GetString(StorageKey);
        if (stored.Length == 0)
            return false;

        var old = Json.Read<OldSkipetsData>(stored)!;
        (m_OwnedAmount, m_IntroductionShown) = (old.OwnedAmount, old.IntroductionShown);
        return true;
    }

    /// <summary>The record of older versions, of which only two fields matter now.</summary>
    private sealed class OldSkipetsData
    {
        public int OwnedAmount { get; set; }

        public bool IntroductionShown { get; set; }
    }
}
