namespace Drevik.Game.Meta.ChestRoom.Room;

/// <summary>One chest of the room. A key opens it; its opening clip calls back when the lid is up, and the prize shows.</summary>
public sealed class Chest : Component
{
    internal bool isOpen;
    internal ChestVisual chestVisual = null!;

    /// <summary>The reveal with a large icon, for a prize of one.</summary>
    internal SceneObject chestHidderBig = null!;

    /// <summary>The reveal with an amount.</summary>
    internal SceneObject chestHidderText = null!;

    internal ChestHidder? chestHidder;
    internal Button? button;
    internal ChestRoomView? chestRoomView;
    internal ChestRoomAdapter.RewardInfo? content;

    public void SetUp(float delay, ChestRoomView view)
    {
        chestRoomView ??= view;
        button ??= Object.Get<Button>();

        // A reveal left from the last visit would cover the chest, closed again.
        if (chestHidder is not null)
        {
            chestHidder.Object.Destroy();
            chestHidder = null;
        }

        content = null;
        button!.Enabled = true;
        button.ClearListeners();
        button.Clicked += OnClick;
        chestVisual.SetUp(delay);
        isOpen = false;
    }

    public void OnClick()
    {
        if (isOpen || chestRoomView is null || !chestRoomView.IsAKeyAvailable())
            return;

        isOpen = true;
        chestRoomView.UseAKey(this);
    }

    /// <summary>An open chest takes no more taps, and shows its prize as it is.</summary>
    public void OpenChest()
    {
        button?.ClearListeners();
        button?.Enabled = false;
        chestVisual.Open();
    }

    /// <summary>Called by the opening clip once the lid is up.</summary>
    public void ChestOpened() => chestRoomView?.OpenChest(this);

    public void ShowContent(ChestRoomAdapter.RewardInfo? reward)
    {
        if (reward is null)
            return;

        var reveal = (reward.Amount > 1 ? chestHidderText : chestHidderBig).Instantiate(Object);
        reveal.SetActive(true);
        chestHidder = reveal.Get<ChestHidder>()!;
        chestHidder.Set(reward);
        chestHidder.Open();
    }

    public void SetUpRewardVisual(ChestRoomAdapter.RewardInfo reward) => content = reward;

    public void Clean() => chestVisual.Clean();
}
