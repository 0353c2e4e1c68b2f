namespace Drevik.Foundation.Commons.Interpolation;

/// <summary>A segment that still needs its duration.</summary>
public interface IIn<T>
{
    IAt<T> In(float seconds);
}
