namespace Drevik.Game.Meta.ChestRoom.Room;

/// <summary>The room's inside: the chests, the keys, the best prize, and the sound of each chest that opens.</summary>
public sealed class ChestRoomView : Component
{
    internal Chest? currentChest;
    internal ChestArea chestArea = null!;
    internal KeyArea keyArea = null!;
    internal BestRewardArea bestRewardArea = null!;
    internal AudioSource audioSource = null!;

    /// <summary>One for each chest opened in a visit, the last repeating.</summary>
    internal AudioClip[] audioClips = [];

    internal int keysUsed;
    internal int keysMax = 3;
    internal int chestsMax = 9;
    internal ChestRoomAdapter adapter = null!;

    private bool lastChestHasOpened;
    private bool rvUsed;

    public Transform? Root => currentChest?.Transform;

    /// <summary>Keys still to turn: those lit, and the one whose chest is opening and has not paid yet.</summary>
    public int KeysInHand => keyArea.AvailableKeys + (currentChest is { content: null, isOpen: true } ? 1 : 0);

    /// <param name="resumedKeys">The keys of a visit cut short, or 0 for a full set.</param>
    public void OnOpen(int resumedKeys = 0)
    {
        lastChestHasOpened = false;
        currentChest = null;
        chestArea.FillGrid(chestsMax, this);
        bestRewardArea.SetUp(adapter.BestReward.Sprite, Color.White);
        FillUpKeys(false);
        for (var spare = keysMax - resumedKeys; resumedKeys > 0 && spare > 0; spare--)
            keyArea.UseAKey();
    }

    public bool IsAKeyAvailable() => keyArea.IsAKeyAvailable();

    public void UseAKey(Chest chest)
    {
        if (keyArea.UseAKey())
        {
            currentChest = chest;
            chest.OpenChest();
        }
    }

    public void OpenChest(Chest chest)
    {
        currentChest = chest;
        chest.content = adapter.NextReward();
        PlayCollect();
        chest.ShowContent(chest.content);
    }

    public void PlayCollect()
    {
        HapticManager.instance.OrNull()?.Vibrate(HapticPreset.MediumImpact);
        var info = new TransactionInfo(rvUsed ? TransactionPlacement.chest_rv : TransactionPlacement.chest, TransactionSubPlacement.NULL);
        adapter.CollectReward(info);
        if (audioClips.Length > 0)
        {
            audioSource.Clip = audioClips[Math.Min(keysUsed, audioClips.Length - 1)];
            audioSource.Play();
        }

        keysUsed++;
    }

    public void OnChestOpened()
    {
        if (chestArea.IsChestAvailable())
        {
            if (!keyArea.IsAKeyAvailable())
                adapter.ShowButtons();
            return;
        }

        if (lastChestHasOpened)
            return;

        lastChestHasOpened = true;
        Tween.After(1f, () =>
        {
            chestArea.Clean();
            adapter.Hide();
        }).Unscaled().For(this);
    }

    public void FillUpKeys(bool rv)
    {
        keyArea.SetKeys(keysMax);
        rvUsed = rv;
    }

    /// <summary>Lets go of the areas after cleaning them up.</summary>
    public void DisposeManaged()
    {
        chestArea.Clean();
        keyArea.Dispose();
        chestArea = null!;
        keyArea = null!;
        bestRewardArea = null!;
    }
}
