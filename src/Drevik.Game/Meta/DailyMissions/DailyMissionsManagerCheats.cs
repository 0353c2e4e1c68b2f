using Drevik.Game.Meta.Chests;

namespace Drevik.Game.Meta.DailyMissions;

/// <summary>The debug options of the daily missions: each public method is a button of the debug panel.</summary>
public sealed class DailyMissionsManagerCheats(DailyMissionsManager manager, UIFrame uiFrame)
{
    public void RefreshMissions() => manager.RefreshMissions();

    public void FinishMission1() => Finish(0);

    public void FinishMission2() => Finish(1);

    public void FinishMission3() => Finish(2);

    public void ReplaceMission_1() => manager.ReplaceMissionAtIndex(0);

    public void ReplaceMission_2() => manager.ReplaceMissionAtIndex(1);

    public void ReplaceMission_3() => manager.ReplaceMissionAtIndex(2);

    /// <summary>Opens the daily chest whatever the missions say, and leaves its flag alone.</summary>
    public void OpenRewardChest() => uiFrame.Open<OpenChestScreen>(new ChestScreenProperties
    {
        Rewards = manager.GetDailyChestRewards(forced: true)!,
        TransactionInfo = TransactionInfo.Null,
    });

    private void Finish(int index)
    {
        if (index < manager.CurrentMissions.Count)
            manager.CurrentMissions[index].ProgressMission(manager.CurrentMissions[index].TargetValue);
    }
}
