namespace Drevik.Game.Level.Survival;

/// <summary>One offer of the survival screen, or the record of a HUD icon: what it raises and by how much.</summary>
public sealed class SurvivalBoost
{
    public SurvivalBoostType type;

    /// <summary>The tier of the offer; for a power, the <see cref="Battle.Powers.PowerType"/>.</summary>
    public int index;

    /// <summary>What the boost adds.</summary>
    public int step = 1;

    public Sprite? illustration, icon;
    public string heading = "";

    /// <summary>The arrow shown on its button: 0 for none.</summary>
    public int upgrade;

    public SurvivalBoost()
    {
    }

    public SurvivalBoost(SurvivalBoostType type, int index) => (this.type, this.index) = (type, index);

    public override string ToString() => $"{type} {index}";
}
