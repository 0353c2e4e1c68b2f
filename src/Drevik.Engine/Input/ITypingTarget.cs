namespace Drevik.Engine.Input;

/// <summary>Takes the whole keyboard while it has the focus.</summary>
internal interface ITypingTarget
{
    void OnKey(Key key);

    void OnText(string text);
}
