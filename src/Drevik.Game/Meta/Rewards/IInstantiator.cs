namespace Drevik.Game.Meta.Rewards;

/// <summary>Makes an object with its dependencies injected.</summary>
public interface IInstantiator
{
    T Instantiate<T>() where T : class, new();
}
