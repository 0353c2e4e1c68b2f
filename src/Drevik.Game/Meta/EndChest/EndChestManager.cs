namespace Drevik.Game.Meta.EndChest;

/// <summary>
/// The end-of-level experience bar: every step adds experience, and a full bar raises the chest level, whose rewards the
/// next chest draws from.
/// </summary>
public sealed class EndChestManager : Asset
{
    public const string ResourcePath = "EndChestManager";
    public const string xpSaveName = "End_Chest_Xp";
    public const string currentLevelSaveNamee = "End_Chest_Level";

    internal EndChestDatas chestDatas = null!;

    private static EndChestManager? instance;
    private bool _lastIsLevelUp;

    public event Action<float>? OnAddXp;

    public event Action<float>? OnLevelUp;

    public static EndChestManager Instance => instance ??= Assets.Load<EndChestManager>(ResourcePath);

    public float XpChestProgress
    {
        get => Preferences.GetFloat(xpSaveName);
        set => Preferences.SetFloat(xpSaveName, value);
    }

    public int LevelChestProgress
    {
        get => Preferences.GetInt(currentLevelSaveNamee);
        set => Preferences.SetInt(currentLevelSaveNamee, value);
    }

    public float PercentProgress => XpChestProgress / XpRequired();

    public bool LastIsLevelUp => _lastIsLevelUp;

    public EndChestDatas ChestDatas => chestDatas;

    public float XpRequired() => chestDatas.XpRequiredAt(LevelChestProgress);

    /// <summary>At most one level a call: what overflows the full bar beyond one level is dropped.</summary>
    public void AddExp(float quantity)
    {
        _lastIsLevelUp = false;
        var progress = XpChestProgress + quantity;
        var required = XpRequired();
        if (progress >= required)
        {
            LevelUp(progress % required);
            return;
        }

        XpChestProgress = progress;
        OnAddXp?.Invoke(progress);
    }

    public void LevelUp(float restXp)
    {
        XpChestProgress = restXp;
        LevelChestProgress += 1;
        OnLevelUp?.Invoke(restXp);
        _lastIsLevelUp = true;
    }

    /// <summary>The amount of a chest of the level just completed. Nothing is paid here.</summary>
    public int GetReward(bool usedRV)
    {
        var rewarder = chestDatas.GetRandomRewarderAtLevel(LevelChestProgress - 1);
        return usedRV ? rewarder.GetRvRewardAmount() : rewarder.GetRewardAmount();
    }
}
