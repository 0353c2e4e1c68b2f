namespace Drevik.Game.Tokens.Wallet.Plugin;

/// <summary>
/// The way back from the wallet plug-in: a text message to a method of a named object. Any thread may send; the message is
/// delivered on the main thread with the frame's posted work, in the order sent.
/// </summary>
public static class PluginMessages
{
    public static void Send(string objectName, string method, string message) =>
        MainThread.Post(() => Deliver(objectName, method, message));

    private static void Deliver(string objectName, string method, string message)
    {
        // The bridge's objects are roots of the scene that outlives the others: look there before walking every tree.
        var target = SceneLoader.Persistent.Roots.FirstOrDefault(root => root.IsActive && root.Name == objectName)
            ?? SceneLoader.FindObject(objectName);
        var receiver = target?.Components.OfType<IPluginMessageTarget>().FirstOrDefault();
        if (receiver is null || !receiver.Receive(method, message))
            EngineLog.Warning($"The wallet's message {method} found no {objectName} to take it");
    }
}
