namespace Drevik.Game.Battle.Units;

/// <summary>A recruit waiting to join, in the look that the crowd wears.</summary>
public sealed class NeutralGuyScript : Component
{
    internal SceneObject? boxy, cute;

    protected override void OnFirstFrame()
    {
        cute?.SetActive(QxGameGlobals.cuteBody);
        boxy?.SetActive(!QxGameGlobals.cuteBody);
    }
}
