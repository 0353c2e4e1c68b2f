using System.Globalization;

namespace Drevik.Game.Meta.Energy;

/// <summary>Shows the tank as "45/50"; hidden while energy is switched off.</summary>
public sealed class EnergyCounter : Component, IInjected
{
    internal Label label = null!;

    /// <summary>Hidden with the counter; the label's own object when unset.</summary>
    internal SceneObject? root;

    [Inject] private readonly EnergyManager _energyManager = null!;

    private EnergySettings _settings = new();

    public void OnInjected()
    {
        _energyManager.EnergyChanged += UpdateLabel;
        _settings = Tessaline.GetItemOrDefault<EnergySettings>();
        UpdateLabel(_energyManager.CurrentEnergy);
        (root ?? label.Object).SetActive(_settings.Enabled);
    }

    /// <summary>While unlimited energy lasts the event carries -1, and the tank shows as full.</summary>
    public void UpdateLabel(int energy) =>
        label.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", energy < 0 ? _settings.MaxEnergy : energy, _settings.MaxEnergy);

    protected override void OnDestroy()
    {
        if (_energyManager is not null)
            _energyManager.EnergyChanged -= UpdateLabel;
    }
}
