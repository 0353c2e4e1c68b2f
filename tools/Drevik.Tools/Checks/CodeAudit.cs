using System.Reflection;
using System.Reflection.Emit;
using Drevik.Content;

namespace Drevik.Tools.Checks;

/// <summary>Reads the compiled game for what it will ask of the content, so that a rarely taken branch is checked too.</summary>
internal static class CodeAudit
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const int InstructionLength = 5;
    private const byte StringTokenTable = 0x70;

    private static readonly Assembly[] _assemblies = [typeof(UIFrame).Assembly, Assembly.Load("Drevik.Game"), typeof(GameApp).Assembly];

    /// <summary>The screens that can be opened; those that others derive from are only their base.</summary>
    public static IEnumerable<Type> ScreenClasses()
    {
        Type[] screens = [.. Types().Where(type => type.IsSubclassOf(typeof(UIScreenBase)) && !type.IsAbstract)];
        return screens.Except(screens.Select(screen => screen.BaseType!));
    }

    /// <summary>Literal text keys, icon names and resource paths that name nothing.</summary>
    public static IEnumerable<string> BrokenNames() =>
        from method in Types().SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        from call in CallsWithLiteral(method)
        where call.Callee switch
        {
            { Name: nameof(Localization.GetTranslation) } => !Localization.KeyExist(call.Literal),
            { Name: nameof(Sprite.Icon), DeclaringType.Name: nameof(Sprite) } => Sprite.Find(call.Literal) is null,
            { Name: nameof(Assets.Load), DeclaringType.Name: nameof(Assets) } => !Assets.Has(call.Literal),
            _ => false,
        }
        select $"{method.DeclaringType}.{method.Name} asks {call.Callee.Name} for the missing \"{call.Literal}\"";

    private static IEnumerable<Type> Types() => _assemblies.SelectMany(assembly => assembly.GetTypes());

    /// <summary>Finds each literal that goes straight into a call, followed at most by default arguments and not by a join.</summary>
    private static IEnumerable<(string Literal, MethodBase Callee)> CallsWithLiteral(MethodBase method)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int at = 0; at + 2 * InstructionLength <= code.Length; at++)
        {
            if (code[at] != OpCodes.Ldstr.Value || code[at + InstructionLength - 1] != StringTokenTable)
                continue;

            int call = at + InstructionLength;
            while (code[call] == OpCodes.Ldnull.Value || code[call] == OpCodes.Ldc_I4_1.Value)
                call++;

            if (code[call] == OpCodes.Call.Value && !method.ContainsGenericParameters)
            {
                yield return (method.Module.ResolveString(BitConverter.ToInt32(code, at + 1)),
                    method.Module.ResolveMethod(BitConverter.ToInt32(code, call + 1))!);
            }
        }
    }
}
