namespace Drevik.Foundation.Di;

/// <summary>An object that wants to know when its dependencies are in place.</summary>
public interface IInjected
{
    void OnInjected();
}
