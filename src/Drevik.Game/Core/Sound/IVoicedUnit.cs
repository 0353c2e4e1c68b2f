namespace Drevik.Game.Core.Sound;

/// <summary>A unit that the sound manager can lend an emitter to.</summary>
public interface IVoicedUnit
{
    GuySoundScript? guySound { get; set; }

    Transform Transform { get; }
}
