namespace Drevik.Foundation.Toolbox;

/// <summary>An item that <see cref="WeightedRandomizer"/> can pick.</summary>
public interface IWeighted
{
    int Weight { get; }
}
