namespace Drevik.Game.Core.Boot;

/// <summary>Binds the home scene and renews the reminders.</summary>
public sealed class HomeInstaller : Installer
{
    internal HomeManager _homeManager = null!;
    internal QxNotificationManager notificationManager = null!;

    protected override void Setup() => BindObject(_homeManager);

    protected override void PostSetup() => notificationManager.SetUp();
}
