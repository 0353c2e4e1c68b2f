namespace Drevik.Game.Meta.Energy;

/// <summary>
/// The tank that starting a level draws on. It refills one unit at a time on the UTC clock, also while the game is closed, up
/// to its size.
/// </summary>
public sealed class EnergyManager : IInjected
{
    public const string CurrentEnergyKey = "currentEnergy";
    public const string RecoverTimeKey = "energyRecoverTime";
    public const string UnlimitedEndKey = "unlimitedEnergyEnd";

    [Inject] private readonly RoutineRunner _routineRunner = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    private EnergySettings settings = new();
    private int currentEnergy;
    private DateTime lastEnergyChangeDate;
    private DateTime unlimitedEnergyExpirationDate;

    /// <summary>The new amount, or -1 when unlimited energy begins.</summary>
    public event Action<int>? EnergyChanged;

    public int CurrentEnergy => currentEnergy;

    public EnergySettings Settings => settings;

    public bool Enabled => settings.Enabled;

    public bool UnlimitedEnergyActive => Clock.UtcNow < unlimitedEnergyExpirationDate;

    public void OnInjected()
    {
        settings = Tessaline.GetItemOrDefault<EnergySettings>();
        // A recovery time ahead of now means that the calendar went back at least that far: the tank refills from now, not a
        // year on, and unlimited energy ends as much earlier, so that putting the calendar back never makes it last longer.
        var now = Clock.UtcNow;
        var stored = StoredDate.Read(RecoverTimeKey) ?? now;
        var back = stored > now ? stored - now : TimeSpan.Zero;
        lastEnergyChangeDate = stored - back;
        unlimitedEnergyExpirationDate = StoredDate.Read(UnlimitedEndKey) is { } end && end - DateTime.MinValue > back ? end - back : DateTime.MinValue;
        currentEnergy = Math.Max(Preferences.GetInt(CurrentEnergyKey, settings.MaxEnergy), 0);

        // The correction is stored at once: else every launch would count from its own now, and the tank never refill.
        if (back > TimeSpan.Zero)
            SaveState();
        _routineRunner.StartRoutine(RecoveryLoop());
    }

    /// <summary>Counts the units regained since the recovery clock's time, up to the tank's size.</summary>
    public void Recover()
    {
        if (currentEnergy >= settings.MaxEnergy || UnlimitedEnergyActive)
            return;

        var period = Math.Max(1, settings.SecondsToRecoverOneEnergy);
        var amount = 0;
        while ((Clock.UtcNow - lastEnergyChangeDate).TotalSeconds > period)
        {
            lastEnergyChangeDate = lastEnergyChangeDate.AddSeconds(period);
            amount++;
            if (currentEnergy + amount > settings.MaxEnergy)
            {
                lastEnergyChangeDate = Clock.UtcNow;
                break;
            }
        }

        AddEnergy(amount, forced: false);
    }

    public void AddEnergy(int amount, bool forced)
    {
        if (amount <= 0)
            return;

        var before = currentEnergy;
        currentEnergy = int.CreateSaturating((long)currentEnergy + amount);
        if (currentEnergy > settings.MaxEnergy && !forced)
            currentEnergy = settings.MaxEnergy;
        if (currentEnergy != before)
            EnergyChanged?.Invoke(currentEnergy);
        SaveState();
    }

    public bool SpendEnergy(int amount)
    {
        if (currentEnergy < amount)
            return false;

        // Recovery counts from the first spend out of a full tank.
        if (amount > 0 && currentEnergy == settings.MaxEnergy)
            lastEnergyChangeDate = Clock.UtcNow;
        currentEnergy -= amount;
        SaveState();
        EnergyChanged?.Invoke(currentEnergy);
        return true;
    }

    public bool TryStartLevel() => SpendEnergy(settings.EnergyPerLevel);

    /// <summary>
    /// Starts a level when energy is off, unlimited or enough, paying for it; otherwise offers a refill, which then tries the
    /// same start again.
    /// </summary>
    public void TryStart(Action start)
    {
        if (!Enabled || UnlimitedEnergyActive || TryStartLevel())
        {
            start();
            return;
        }

        _uiFrame.Open<OutOfEnergyPopup>(new OutOfEnergyPopup.OutOfEnergyPopupParams { OnRefilledAction = () => TryStart(start) });
    }

    public void ActivateUnlimitedEnergy(int seconds)
    {
        var from = UnlimitedEnergyActive ? unlimitedEnergyExpirationDate : Clock.UtcNow;
        unlimitedEnergyExpirationDate = from.AddSeconds(seconds);
        currentEnergy = settings.MaxEnergy;
        SaveState();
        EnergyChanged?.Invoke(-1);
    }

    public TimeSpan GetTimeToRecoverMinimumEnergyToStartLevel() =>
        lastEnergyChangeDate.AddSeconds((double)(settings.EnergyPerLevel - currentEnergy) * settings.SecondsToRecoverOneEnergy) - Clock.UtcNow;

    private void SaveState()
    {
        Preferences.SetInt(CurrentEnergyKey, currentEnergy);
        StoredDate.Write(RecoverTimeKey, lastEnergyChangeDate);
        StoredDate.Write(UnlimitedEndKey, unlimitedEnergyExpirationDate);
    }

    private IEnumerator RecoveryLoop()
    {
        while (true)
        {
            Recover();
            yield return Wait.Seconds(1f);
        }
    }
}
