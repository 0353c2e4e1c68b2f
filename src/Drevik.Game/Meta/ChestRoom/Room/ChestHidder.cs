namespace Drevik.Game.Meta.ChestRoom.Room;

/// <summary>The prize that rises out of an opened chest.</summary>
public sealed class ChestHidder : Component
{
    public const string open = "Open";
    public const float delayItemAnimator = 0.25f;

    internal Animator animator = null!;
    internal Label? text;
    internal Image? image;

    public void Set(ChestRoomAdapter.RewardInfo content)
    {
        if (image is not null)
        {
            image.Sprite = content.Sprite;
            image.Color = Color.White;
        }

        text?.Text = DigitGroups.Of(content.Amount);
    }

    public void Open() => animator.SetTrigger(open);

    /// <summary>Called by the reveal's clip as it ends.</summary>
    public void OnOpened() => StartRoutine(Settle());

    private static IEnumerator Settle()
    {
        yield return Wait.Seconds(delayItemAnimator);
    }
}
