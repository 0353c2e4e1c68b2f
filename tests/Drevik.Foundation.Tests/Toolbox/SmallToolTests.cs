/*
 * Checks small independent helpers: a bounded queue, a cache, weighted picks, shuffling, access by
 * member name, layer masks and two collision helpers. The collision tests place unmoved circles
 * through one helper, so they overlap from the start, and let the loop run so that physics can
 * notice them.
 */
namespace Drevik.Foundation.Tests.Toolbox;

public sealed class SmallToolTests : EngineTest
{
    [Fact]
    public void AFixedSizedQueueKeepsItsNewestEntries()
    {
        var queue = new FixedSizedQueue<int> { Limit = 3 };
        // With room for three, 4 pushes out 1 and 5 pushes out 2.
        for (int i = 1; i <= 5; i++)
            queue.Enqueue(i);

        Assert.Equal([3, 4, 5], queue.GetReadOnlyCollection());
    }

    [Fact]
    public void ARecentCacheMakesEachValueOnceAndLetsGoOfTheOneLeastRecentlyAskedFor()
    {
        List<string> made = [], letGo = [];
        var cache = new RecentCache<string, object>(2, (key, _) => letGo.Add(key));
        object Get(string key) => cache.GetOrAdd(key, name => { made.Add(name); return new object(); });

        var a = Get("a");
        Get("b");
        // Asking again makes "a" the most recent, so "c" pushes out "b". The next request for "a"
        // does the same, so the returning "b" is made anew and pushes out "c".
        Assert.Same(a, Get("a"));
        Get("c");
        Assert.Same(a, Get("a"));
        Get("b");

        Assert.Equal(["a", "b", "c", "b"], made);
        Assert.Equal(["b", "c"], letGo);
        Assert.Equal(2, cache.Count);
    }

    [Fact]
    public void PicksFollowTheWeights()
    {
        List<Prize> prizes = [new(0), new(1), new(0), new(3)];
        var picks = Enumerable.Range(0, 2000).CountBy(_ => prizes.GetWeightedRandom().Weight).ToDictionary();

        Assert.DoesNotContain(0, picks);
        // Weight 3 of a total of 4 should win 1500 of 2000 picks; the margin of 100 is about five
        // standard deviations, so a chance failure is very rare.
        Assert.InRange(picks[3], 1400, 1600);
        // With a total weight of zero there is still a pick, not a null or an exception.
        Assert.Same(prizes[0], prizes[..1].GetWeightedRandom());
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        HashSet<string> orders = [];
        // Three items have six orders. With an even shuffle, the chance that 100 rounds miss one
        // is below one in a million.
        for (int i = 0; i < 100; i++)
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            orders.Add(string.Concat(list));
        }

        Assert.Equal(6, orders.Count);
    }

    [Fact]
    public void MembersAreReachedByName()
    {
        var prize = new Reflex(new Prize(2)).SetProperty(nameof(Prize.Weight), 5);

        Assert.Equal("Prize { Weight = 5 }", prize.Invoke(nameof(ToString))?.Value);
        Assert.Null(prize.GetField("missing"));
        // Given a string, Reflex takes it as the name of a type and reads the type's own field.
        Assert.Equal(LayerNumber.Guy, new Reflex(nameof(LayerNumber)).GetField(nameof(LayerNumber.Guy))?.Value);
    }

    /// <summary>
    /// The first number is the expected result, the rest are the layers: none gives 0, layer 0
    /// alone gives -1, and 0, 5 and 3 give 3.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1, 0)]
    [InlineData(3, 0, 5, 3)]
    public void AMaskNamesItsLowestLayer(int expected, params int[] layers) =>
        Assert.Equal(expected, LayerMask.Of(layers).ToLayerValue());

    [Fact]
    public void ATriggerListenerHearsOnlyThePlayersUnits()
    {
        List<int> entered = [];
        Circle(LayerNumber.Default).Object.Add<Trigger2DListener>().OnTriggerEnter += other => entered.Add(other.Object.Layer);
        Circle(LayerNumber.BadGuy).Object.Add<Body>();
        Circle(LayerNumber.GuyFloor2).Object.Add<Body>();

        RunSeconds(0.2f);

        Assert.Equal([LayerNumber.GuyFloor2], entered);
    }

    [Fact]
    public void APollerTellsNewcomersFromThoseThatStay()
    {
        Collider source = Circle(LayerNumber.Map), visitor = Circle(LayerNumber.Guy);
        source.IsTrigger = true;
        visitor.Object.Add<Body>();
        var poller = new Collider2DOverlap(source, new ContactFilter { IncludeTriggers = true });
        List<string> events = [];
        poller.OnColliderEnter2D += _ => events.Add("enter");
        poller.OnColliderStay2D += _ => events.Add("stay");

        // A newcomer gets enter and stay in the same update, so the four rounds give enter and
        // stay, stay, nothing, then enter and stay again.
        foreach (bool present in (bool[])[true, true, false, true])
        {
            visitor.Object.SetActive(present);
            RunSeconds(0.1f);
            poller.Update();
        }

        // With its source gone, the poller logs one message and raises no event.
        source.DestroyNow();
        poller.Update();

        Assert.Equal(["enter", "stay", "stay", "enter", "stay"], events);
        Assert.Equal("[Collider2DOverlap] No collider source. Terminating update.", Assert.Single(Logged).Message);
    }

    private static CircleCollider Circle(int layer)
    {
        var holder = SceneObject.Create("Circle");
        holder.Layer = layer;
        return holder.Add(new CircleCollider { Radius = 1f });
    }

    private sealed record Prize(int Weight) : IWeighted;
}
