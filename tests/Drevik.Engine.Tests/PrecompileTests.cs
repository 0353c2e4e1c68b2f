/*
 * Checks that methods can be compiled ahead of their first use, both those a type declares and
 * those the runtime uses to sort a value type. Precompile hands back a task, and the tests run the
 * engine until that task ends. The nested types give it awkward material: a generic method whose
 * type argument is open, an abstract getter and a private nested class.
 */
using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests;

public sealed class PrecompileTests : EngineTest
{
    [Theory]
    [InlineData(typeof(Dictionary<object, float>))]
    [InlineData(typeof(Chain<Vector2>))]
    [InlineData(typeof(Shape))]
    public void CompilesWhatATypeDeclaresOnceWithoutAnError(Type type)
    {
        var compiling = Precompile.Methods(type);
        // A failed task counts as completed too, so a failure ends the wait and shows in the
        // assertion after it.
        RunUntil(() => compiling.IsCompleted);

        Assert.True(compiling.IsCompletedSuccessfully);
        Assert.Same(compiling, Precompile.Methods(type));
    }

    [Fact]
    public void Finds_and_compiles_the_runtime_s_sorting_of_a_value_type()
    {
        var compiling = Precompile.Sorting<Score>();
        RunUntil(() => compiling.IsCompleted);

        // Should the runtime's sorter be renamed, nothing would be compiled ahead, silently.
        Assert.NotSame(Task.CompletedTask, compiling);
        Assert.True(compiling.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Being a struct matters, since the runtime makes separate generic code for each value type
    /// but shares it among reference types.
    /// </summary>
    private readonly record struct Score(int Value) : IComparable<Score>
    {
        public int CompareTo(Score other) => Value.CompareTo(other.Value);
    }

    private sealed class Chain<T>(T first) where T : struct
    {
        public T First { get; } = first;

        public TOut Map<TOut>(Func<T, TOut> map) => map(First);
    }

    private abstract class Shape
    {
        public abstract float Area { get; }

        public static Shape Unit() => new Square();

        private sealed class Square : Shape
        {
            public override float Area => 1f;
        }
    }
}
