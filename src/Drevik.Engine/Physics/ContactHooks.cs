namespace Drevik.Engine.Physics;

/// <summary>The contact and trigger hooks of a component, each named as its method is.</summary>
[Flags]
internal enum ContactHooks
{
    None = 0,
    OnContactBegin = 1,
    OnContactStay = 2,
    OnContactEnd = 4,
    OnTriggerEnter = 8,
    OnTriggerStay = 16,
    OnTriggerExit = 32,
}
