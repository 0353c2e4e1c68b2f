/*
 * Shows the free and premium bank amounts handed to SetUp and pays a bank out when its button is
 * clicked. Both buttons go through Open, which differs only in the amount and the collecting call
 * it is given. The amounts here are a display copy: collecting leaves them unchanged until the
 * next SetUp.
 */
using System.Globalization;

namespace Drevik.Game.Meta.SeasonPass;

/// <summary>
/// The two banks after the last milestone. Opening one pays it at once and then shows what it paid, so that nothing is lost
/// if the game closes on the way.
/// </summary>
public sealed class SeasonPassBankUI : Component
{
    internal SceneObject labelFree = null!, labelPremium = null!, premiumLocked = null!;
    internal Label textFree = null!, textPremium = null!;
    internal Button freeButton = null!, premiumButton = null!;

    [Inject] private readonly SeasonPassManager _seasonPass = null!;
    [Inject] private readonly UIFrame _uiFrame = null!;

    public int freeAmount { get; private set; }

    public int premiumAmount { get; private set; }

    public event Action? OnChanged;

    protected override void OnWake()
    {
        // The lambda reads the amount at click time, so it sees the latest SetUp.
        freeButton.Clicked += () => Open(freeAmount, _seasonPass.CollectBankFree);
        premiumButton.Clicked += () => Open(premiumAmount, _seasonPass.CollectBankPremium);
    }

    public void SetUp(int free, int premium, bool premiumActive)
    {
        (freeAmount, premiumAmount) = (free, premium);
        labelFree.SetActive(free > 0);
        labelPremium.SetActive(premium > 0);
        textFree.Text = free.ToString(CultureInfo.InvariantCulture) + "<sprite=0>";
        textPremium.Text = premium.ToString(CultureInfo.InvariantCulture) + "<sprite=0>";
        freeButton.Interactable = free > 0;
        premiumButton.Interactable = premiumActive && premium > 0;
        premiumLocked.SetActive(!premiumActive);
    }

    private void Open(int amount, Func<int> collect)
    {
        if (amount <= 0)
            return;
        // The screen shows the sum collect returns, not the displayed amount; a result of 0 opens
        // no screen, yet OnChanged still fires.
        int paid = collect();
        if (paid > 0)
            _uiFrame.Open<SeasonPassBankedScreen>(new SeasonPassBankedScreen.ScreenProperties { amount = paid });
        OnChanged?.Invoke();
    }
}
