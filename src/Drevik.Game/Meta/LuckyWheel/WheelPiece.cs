using Drevik.Game.Meta.SeasonPass;

namespace Drevik.Game.Meta.LuckyWheel;

/// <summary>One piece of the wheel: the prize's icon and amount, which read upright wherever the wheel has turned them.</summary>
public sealed class WheelPiece : Component
{
    internal Label valueText = null!;
    internal Image icon = null!;

    /// <summary>The icon and amount together; kept level with the wheel's stand.</summary>
    internal SceneObject? prizeRoot;

    public void Init(WheelPrize prize, Sprite? sprite)
    {
        valueText.Text = DigitGroups.Of(prize.reward.Amount);
        icon.Sprite = sprite;
    }

    /// <summary>Levels the prize after the wheel's turn of this frame: the stand the wheel turns on is upright.</summary>
    protected override void OnLateFrame()
    {
        if (prizeRoot is not null && Object.Transform.Parent?.Parent is { } stand)
            prizeRoot.Transform.Rotation = stand.Rotation;
    }

    /// <summary>The flight of the prize's icons, for a reward paid in a currency that flies.</summary>
    public DooberPayload? Doober(SeasonPassSettings.RewardInfo info)
    {
        if (info.currencyData is not { DooberSprite: not null } currency)
            return null;

        var feedback = currency.DooberFeedback;
        return new DooberPayload<RectTransform, CurrencyData>(currency.DooberSprite, new Vector2(80f), icon.Rect, currency)
        {
            DooberReachedTarget = _ => feedback?.Play(),
        };
    }
}
