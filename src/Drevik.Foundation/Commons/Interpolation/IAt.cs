namespace Drevik.Foundation.Commons.Interpolation;

/// <summary>The last segment of a chain, which can be adjusted, followed by another, or read.</summary>
public interface IAt<T>
{
    IIn<T> Between(T source, T target);

    IAt<T> WithDelay(float seconds);

    IAt<T> WithEase(Ease ease);

    /// <summary>Plays the segment so many more times after the first.</summary>
    IAt<T> WithExtraLoops(int loops, LoopMode mode);

    /// <summary>The chain's value at a time; with <paramref name="wrapSeconds"/> the chain repeats for ever.</summary>
    T At(float seconds, bool wrapSeconds = false);
}
