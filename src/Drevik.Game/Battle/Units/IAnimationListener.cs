namespace Drevik.Game.Battle.Units;

/// <summary>A moving part of a model, which takes its time from the animation of the unit that wears the model.</summary>
public interface IAnimationListener
{
    /// <summary>Leaves the last wearer and follows this one.</summary>
    void Follow(GuyController guy);

    /// <summary>Leaves the last wearer, whose animation then no longer holds the model.</summary>
    void Leave();

    /// <summary>Poses the part at its wearer's time, after every frame.</summary>
    void Animate(float time);
}
