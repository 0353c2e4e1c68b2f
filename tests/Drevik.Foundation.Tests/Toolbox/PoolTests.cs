/*
 * Covers the pools for lists, for arbitrary objects and for copies of a scene template. The
 * constructor builds a pool of strings whose factory counts up from "A" and whose three callbacks
 * write to a list, so a result shows both which object came back and what happened to it. "unpool"
 * is logged only when a waiting object is reused, not when a new one is made.
 */
namespace Drevik.Foundation.Tests.Toolbox;

public sealed class PoolTests : EngineTest
{
    private readonly List<string> _events = [];
    private readonly GenericPool<string> _pool;

    public PoolTests()
    {
        char next = 'A';
        _pool = new GenericPool<string>(() => $"{next++}", Record("dispose"), Record("pool"), Record("unpool"));
    }

    [Fact]
    public void AListComesBackEmptyAndOnlyOnce()
    {
        var list = ListPool.Get([1, 2, 3]);
        Assert.Equal([1, 2, 3], list);
        list.Dispose();
        // The second Dispose must do nothing; if the list were stored twice, the next two requests
        // would share it.
        list.Dispose();

        using var again = ListPool.Get<int>();
        using var other = ListPool.Get<int>();
        Assert.Same(list, again);
        Assert.NotSame(list, other);
        Assert.Empty(again);
    }

    [Fact]
    public void TrimmingDisposesOfThoseThatCameBackLongestAgoAndLeavesTheHandedOutAlone()
    {
        // These are A, B and C in that order.
        string old = _pool.Get(), away = _pool.Get(), kept = _pool.Get();
        _pool.Pool(old);
        _pool.Pool(kept);
        // One may wait, so A goes, having come back before C. The second call finds nothing to
        // trim, and B, still handed out, is untouched.
        _pool.Trim(1);
        _pool.Trim(1);

        Assert.Equal(["pool A", "pool C", "dispose A"], _events);
        Assert.Equal(1, _pool.WaitingCount);
        Assert.Equal([away], _pool.Unpooled);
        Assert.Equal(kept, _pool.Get());
    }

    [Fact]
    public void ObjectsAreReusedLastInFirstOutUntilThePoolIsCleared()
    {
        Assert.Equal(["A", "B"], [_pool.Get(), _pool.Get()]);
        // In reverse, B returns before A, so A lies on top and is the next one reused.
        _pool.RetreiveAllUnpooled(reverseLoop: true);
        _pool.Get();
        // Takes back A, which is still out, before disposing of both; the next request therefore
        // makes C.
        _pool.ClearPool();

        Assert.Equal(["pool B", "pool A", "unpool A", "pool A", "dispose A", "dispose B"], _events);
        Assert.Equal("C", _pool.Get());
    }

    [Fact]
    public void AReserveIsMadeAheadInStepsAndHandedOutAsReturnedOnesAre()
    {
        _pool.Pool(_pool.Get());
        // The number is a target for those waiting, not an amount to add. With A waiting, the
        // first call is held to two new ones and the second adds the last; a target of 3 is then
        // already met.
        Assert.Equal((2, 1), (_pool.Reserve(4, most: 2), _pool.Reserve(4)));
        Assert.Equal((0, 4), (_pool.Reserve(3), _pool.WaitingCount));

        Assert.Equal(["D", "C"], [_pool.Get(), _pool.Get()]);
        Assert.Equal(["pool A", "pool B", "pool C", "pool D", "unpool D", "unpool C"], _events);
        Assert.Empty(_pool.Unpooled.Except(["C", "D"]));
    }

    [Fact]
    public void AStrangerIsAdoptedButNothingIsKeptTwice()
    {
        _pool.Pool("stranger");
        ExpectError("not created from this pool");
        // Reported again but not stored again, so the second request below gets a new "A".
        _pool.Pool("stranger");
        ExpectError("not created from this pool");

        Assert.Equal(["stranger", "A"], [_pool.Get(), _pool.Get()]);
    }

    [Fact]
    public void CopiesOfATemplateWaitInactive()
    {
        var pool = new PrefabPool<Shaker> { InstanceRoot = SceneObject.Create("Root") };
        var template = new SceneObject("Template").Add<Shaker>();
        Shaker first = pool.Get(template), second = pool.Get(template);

        pool.Put(first);
        Assert.False(first.Object.IsActive);
        // A copy that is already back is no longer known as handed out, so returning it twice
        // throws.
        Assert.Throws<KeyNotFoundException>(() => pool.Put(first));
        Assert.Same(first, pool.Get(template));
        Assert.Equal([first.Object, second.Object], pool.InstanceRoot.Children.Where(child => child.IsActive));

        pool.Clear();
        RunFrames();
        Assert.Empty(pool.InstanceRoot.Children);
    }

    private Action<string> Record(string action) => item => _events.Add($"{action} {item}");
}
