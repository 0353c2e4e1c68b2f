namespace Drevik.Game.Meta.ChestRoom;

/// <summary>
/// Counts the keys found in levels and decides whether the level being played shows one. Three keys lead a won level into
/// the chest room.
/// </summary>
public sealed class ChestRoomKeysManager : Component
{
    public const string LAST_COLLECTED_KEY_LEVEL = "Pelmora_Last_Collected_Key_Level";
    public const string TOTAL_COLLECTED_KEY = "Pelmora_Total_Collected_Key";

    /// <summary>Players in this cohort never find keys.</summary>
    public const string KeylessCohort = "Counter188";

    public int KeysNeededToOpen = 3;

    /// <summary>The template of the chest room's panel, made once by the manager that is kept.</summary>
    internal SceneObject? chestRoomPanel;

    public event Action? OnKeyCollected;

    public static ChestRoomKeysManager Instance
    {
        get => field = field.OrNull() ?? SceneLoader.Find<ChestRoomKeysManager>()!;
        private set;
    }

    /// <summary>A key shows at most once in this many levels.</summary>
    public int LevelsToWait => 2;

    public int CurrentKeys => _keysCount;

    private static int _lastCollectedKey
    {
        get => Preferences.GetInt(LAST_COLLECTED_KEY_LEVEL);
        set => Preferences.SetInt(LAST_COLLECTED_KEY_LEVEL, value);
    }

    private static int _keysCount
    {
        get => Preferences.GetInt(TOTAL_COLLECTED_KEY);
        set => Preferences.SetInt(TOTAL_COLLECTED_KEY, value);
    }

    private static bool SelfPlaying => AdminSettingsView.view.OrNull()?.selfPlayingButton.changed == true;

    /// <summary>Never in the first two levels, nor sooner than two levels after the last key.</summary>
    public bool ShouldSpawnKey(int currentLevel) =>
        !SelfPlaying
        && currentLevel > 1
        && Tessaline.GetPlayerCohort() != KeylessCohort
        && currentLevel >= _lastCollectedKey + LevelsToWait;

    public void ComputeKeyCollected(int currentLevel)
    {
        _lastCollectedKey = currentLevel;
        _keysCount = int.CreateSaturating((long)_keysCount + 1);
        OnKeyCollected?.Invoke();
    }

    public bool CanOpenChestRoom() => _keysCount >= KeysNeededToOpen;

    public bool HasEnoughKey() => !SelfPlaying && CanOpenChestRoom();

    public void ResetKeys() => _keysCount = 0;

    public void FillKeys() => _keysCount = 3;

    protected override void OnWake()
    {
        if (Instance.OrNull() is { } kept && kept != this)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        chestRoomPanel?.Instantiate(Object).SetActive(true);
    }
}
