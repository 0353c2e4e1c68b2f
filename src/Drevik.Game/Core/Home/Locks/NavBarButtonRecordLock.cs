namespace Drevik.Game.Core.Home.Locks;

/// <summary>A lock whose level comes from a remote record, read as the bar is made and again once the services have started.</summary>
public abstract class NavBarButtonRecordLock<T> : NavBarButtonLock
    where T : class, IRemoteRecord, new()
{
    private T _record = new();

    protected abstract int RequirementOf(T record);

    protected sealed override int GetLevelRequirement() => RequirementOf(_record);

    protected sealed override void OnAwake() => _record = Tessaline.GetItemOrDefault<T>();

    protected sealed override void OnStart() => Tessaline.SubscribeOnInitFinishedEvent(_ =>
    {
        _record = Tessaline.GetItemOrDefault<T>();
        RefreshLock();
    });
}
