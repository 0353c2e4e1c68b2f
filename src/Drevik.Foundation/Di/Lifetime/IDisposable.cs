namespace Drevik.Foundation.Di.Lifetime;

/// <summary>A service that is disposed when the installer that bound it is destroyed.</summary>
/// <remarks>
/// Written <c>IContainerDisposable</c> everywhere else. Installers leave <see cref="System.IDisposable"/> alone, because
/// they also bind objects that they do not own.
/// </remarks>
public interface IDisposable
{
    void Dispose();
}
