using System.Reflection;
using Drevik.Foundation.Commons.Interpolation;

namespace Drevik.Game.Tests.Core;

/// <summary>
/// Each value type has one interpolation chain, which every animation of a frame builds anew. A chain kept in a field reads
/// whatever was built last, as the final zone's counter once did when it stretched into a tall red pill across the zone.
/// </summary>
public sealed class InterpolationChainTests
{
    private static readonly Type[] Chains = [typeof(IIn<>), typeof(IAt<>)];

    [Fact]
    public void No_part_of_the_game_keeps_an_interpolation_chain_from_one_frame_to_the_next()
    {
        Assembly[] assemblies = [typeof(Interpolate).Assembly, typeof(QxGameManager).Assembly, typeof(Drevik.Content.GameApp).Assembly];
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var kept = from type in assemblies.SelectMany(assembly => assembly.GetTypes())
                   from field in type.GetFields(all | BindingFlags.DeclaredOnly)
                   where field.FieldType.IsGenericType && Chains.Contains(field.FieldType.GetGenericTypeDefinition())
                   select $"{type.FullName}.{field.Name}";
        Assert.Empty(kept);
    }
}
